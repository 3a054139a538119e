/*
 * Puts comments on the screen as widgets, moves the scrolling ones and takes them away again.
 * ShowDanmaku checks a comment, builds its widget, makes room if the screen is full, then places
 * the widget and records it in activeDanmakus. MoveDanmakus shifts Scroll to the right and Reverse
 * to the left by the elapsed time, and removes those that have left. Widget and list entry have to
 * go together, which RemoveDanmaku does for one and ClearAllDanmakus for all.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DanmakuManager
{
    private const float EdgeMargin = 10;

    /// <summary>More than fits across the screen. The rest of a longer comment is not even measured.</summary>
    private const int MostCharactersShown = 120;

    /// <summary>A scrolling comment ends with half of it still in view, so it fades over this last stretch.</summary>
    private const float FadeDistance = 160;

    public float maxDanmakuCount = 50;

    /// <summary>In screen units a second.</summary>
    public float defaultSpeed = 10;

    public float fontSize = 24;
    public bool enableTopDanmaku = true;
    public bool enableBottomDanmaku = true;
    public bool enableScrollDanmaku = true;

    /// <summary>Oldest first.</summary>
    private readonly List<ShownDanmaku> activeDanmakus = [];

    /// <summary>
    /// A name that Parse does not accept gives white.
    /// </summary>
    public static Color GetColorFromString(string name) => GetColorFromEnum(Parse<DanmakuColor>(name) ?? DanmakuColor.White);

    public static Color GetColorFromEnum(DanmakuColor color) => color switch
    {
        DanmakuColor.Red => new Color(1, 0, 0),
        DanmakuColor.Green => new Color(0, 1, 0),
        DanmakuColor.Blue => new Color(0, 0, 1),
        DanmakuColor.Yellow => new Color(1, 235 / 255f, 4 / 255f),
        DanmakuColor.Purple => new Color(0.5f, 0, 0.5f),
        DanmakuColor.Cyan => new Color(0, 1, 1),
        DanmakuColor.Pink => new Color(1, 0, 1),
        DanmakuColor.Orange => new Color(1, 0.5f, 0),
        _ => Color.White,
    };

    public void ShowDanmaku(DanmakuData comment)
    {
        Log.Info($"【弹幕系统】开始创建弹幕对象 - {comment.content}");
        if (danmakuContainer is null)
        {
            Log.Error("【弹幕系统】danmakuContainer为空，无法显示弹幕");
            return;
        }

        var kind = Parse<DanmakuType>(comment.type);
        // The order matters: the widget is created last, so a withheld or disabled comment does
        // not leave one behind.
        if (IsWithheld(comment) || !IsKindEnabled(kind) || CreateWidget(comment) is not { } widget)
            return;

        // Done before adding, so with a limit of 50 the list goes from 50 to 49 and back to 50.
        if (activeDanmakus.Count >= maxDanmakuCount)
            RemoveOldestDanmaku();
        Place(danmakuContainer.Add(widget), kind, danmakuContainer.Size);
        activeDanmakus.Add(new ShownDanmaku(comment, kind, widget));
    }

    /// <summary>
    /// The index is a position in activeDanmakus and shifts with each removal. One out of range is
    /// ignored, and a missing container is only logged.
    /// </summary>
    public void RemoveDanmaku(int index)
    {
        if (danmakuContainer is null)
            Log.Warning("DanmakuManager: danmakuContainer为空，无法移除弹幕");
        if (index < 0 || index >= activeDanmakus.Count)
            return;

        activeDanmakus[index].Widget.Destroy();
        activeDanmakus.RemoveAt(index);
    }

    public void RemoveOldestDanmaku() => RemoveDanmaku(0);

    /// <summary>Empties the screen. What is stored stays, and what has been shown does not come back.</summary>
    public void ClearAllDanmakus()
    {
        if (danmakuContainer is null)
            Log.Warning("【弹幕系统】danmakuContainer为空，无法清理弹幕");
        danmakuContainer?.DestroyChildren();
        activeDanmakus.Clear();
    }

    /// <summary>By exact name or by number; null for anything else.</summary>
    private static T? Parse<T>(string text) where T : struct, Enum =>
        !text.Contains(',') && Enum.TryParse<T>(text, out var value) ? value : null;

    /// <summary>
    /// Cut first, so line breaks are replaced only in what is kept: 130 characters become 120 and
    /// an ellipsis. A Windows line break turns into one space.
    /// </summary>
    private static string OneLine(string text) =>
        (text.Length > MostCharactersShown ? $"{text.AsSpan(0, MostCharactersShown)}…" : text).ReplaceLineEndings(" ");

    private static void Place(SceneObject widget, DanmakuType? kind, Vector2 room)
    {
        // Heights of the widget's centre, counted from the bottom. In a room 1080 high, a widget
        // of 30 gets 40 and 1040.
        var (low, high) = (widget.Height + EdgeMargin, room.Y - widget.Height - EdgeMargin);
        // A Scroll widget starts with its centre half a width left of the room, so its right edge
        // just touches the border. Reverse mirrors this on the right.
        var (x, y) = kind switch
        {
            DanmakuType.Scroll or null => (-widget.Width / 2, AnyHeight()),
            DanmakuType.Reverse => (room.X + widget.Width / 2, AnyHeight()),
            DanmakuType.Top => (room.X / 2, high),
            DanmakuType.Bottom => (room.X / 2, low),
            _ => (room.X / 2, 0),
        };
        // The y above counts from the bottom, but the anchor lies at half height: 1040 in a room
        // of 1080 becomes 500.
        widget.At(Anchor.Left, x, y - room.Y / 2).Pivot = Anchor.Center;
        if (kind is not null)
            Log.Info($"【弹幕系统】弹幕位置设置 - X: {x}, Y: {y}, 容器大小: ({room.X}, {room.Y})");

        float AnyHeight() => float.Lerp(low, high, World.Devices.Random.NextSingle());
    }

    /// <summary>
    /// A type that could not be parsed follows the switch for scrolling comments. Parse also
    /// accepts numbers that no member has, and these reach the last case.
    /// </summary>
    private bool IsKindEnabled(DanmakuType? kind) => kind switch
    {
        DanmakuType.Scroll or DanmakuType.Reverse or null => enableScrollDanmaku,
        DanmakuType.Top => enableTopDanmaku,
        DanmakuType.Bottom => enableBottomDanmaku,
        _ => true,
    };

    /// <summary>
    /// Compares ids and not objects, so a second copy of the same comment is recognised too.
    /// </summary>
    private bool IsOnScreen(DanmakuData comment)
    {
        foreach (var shown in activeDanmakus)
        {
            if (shown.Comment.id == comment.id)
                return true;
        }
        return false;
    }

    private SceneObject? CreateWidget(DanmakuData comment)
    {
        if (danmakuPrefab?.Invoke() is not { } widget || widget.Find<Label>() is not { } label)
        {
            Log.Error("【弹幕系统】弹幕预制体没有文本组件");
            return null;
        }

        // Turned off so that markup typed into a comment appears as plain characters and cannot
        // style the label.
        label.IsRich = false;
        label.MaxLines = 1;
        label.Text = OneLine(comment.content);
        label.Font = label.Font with { Size = (int)fontSize };
        label.Color = GetColorFromString(comment.color);
        Log.Info($"【弹幕系统】设置弹幕文本 - {comment.content}，颜色: {comment.color}");
        // Measured last, because the preferred size depends on the text and font set above. Place
        // relies on this size.
        widget.Size = label.PreferredSize;
        return widget;
    }

    private void MoveDanmakus()
    {
        // Runs backwards because RemoveDanmaku shifts the later entries, which have been handled
        // by then. Going forwards would skip one after each removal.
        for (var i = activeDanmakus.Count - 1; i >= 0; i--)
        {
            var (comment, kind, widget) = activeDanmakus[i];
            if (kind is not (DanmakuType.Scroll or DanmakuType.Reverse))
                continue;

            var isScrolling = kind == DanmakuType.Scroll;
            // With a comment speed of 10, a defaultSpeed of 10 and a frame of 0.02 seconds the
            // step is 2 units.
            var x = widget.Position.X + (isScrolling ? 1 : -1) * comment.speed * defaultSpeed * Time.Delta;
            widget.Position = widget.Position with { X = x };
            // NaN fails both comparisons, so without the finite check such a widget would never be
            // removed. Scroll ends when its centre passes the right edge, and Reverse when its
            // centre is a whole width beyond the left one. Until then Scroll fades: 80 units
            // before the edge, 80 / 160 gives an alpha of 0.5.
            if (!float.IsFinite(x) || (isScrolling ? x > Screen.Width : x < -widget.Width))
                RemoveDanmaku(i);
            else if (isScrolling)
                widget.Alpha = Math.Min((Screen.Width - x) / FadeDistance, 1);
        }
    }

    private readonly record struct ShownDanmaku(DanmakuData Comment, DanmakuType? Kind, SceneObject Widget);
}
