using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>Bullet comments over the story's clip, and the bar along its bottom edge in which the player writes them.</summary>
public static class Comments
{
    private const float BarHeight = 52;
    private const float BarBaseline = 18;
    private const float SecondsToCross = 9;
    private const float UsualHalfWidth = 150;

    /// <summary>The highest comment passes under the controls along the top, the lowest between the subtitles and the choices.</summary>
    private static Insets Margins => new(0, 96, 0, 212);

    /// <returns>The display, for an object of its own: it must keep running while the story is switched off.</returns>
    public static DanmakuManager AddTo(StoryScreen story)
    {
        story.ControlLayer.Add(Bar());
        return new DanmakuManager
        {
            danmakuContainer = story.CommentLayer.Add(new SceneObject("DanmakuContainer") { TakesInput = false }.Fill(Margins)),
            danmakuPrefab = static () => Kit.Text("", Theme.Comment, Color.White).Named("comment"),
            videoPlayer = story.VideoPlayer,
            defaultSpeed = (Screen.Width + UsualHalfWidth) / SecondsToCross,
            fontSize = Theme.Comment.Size,
        };
    }

    private static SceneObject Bar()
    {
        var (onIcon, offIcon) = (Kit.Icon(Icons.Speech, 28, Theme.Gold), Kit.Icon(Icons.NoSpeech, 28, Theme.Mist));
        var toggle = new Toggle(Theme.Glass).Named("comment-toggle").Row(8, new Insets(20, 0, Theme.Gap, 0))
            .Holding(onIcon, offIcon, Kit.Body().As(out var toggleText));
        var bar = Kit.Row(8,
            toggle,
            Kit.Dropdown("comment-type").Wide(188).As(out var type),
            Kit.Dropdown("comment-color").Wide(140).As(out var color),
            Kit.TextField("comment-input", "发一条弹幕…").Wide(460).As(out var input),
            Kit.GlassButton("comment-send-button", "发送").As(out var send));

        foreach (var control in bar.Children)
            control.Tall(BarHeight);
        bar.FindAll<Label>().ForEach(label => label.Font = Theme.Small);
        send.Find<Label>()?.Color = Theme.Gold;

        return bar.Named("comment-bar").At(Anchor.Bottom, y: BarBaseline).With(new DanmakuUIController
        {
            standardInputField = input,
            sendButton = send,
            danmakuVisibilityToggle = toggle,
            danmakuInputGroup = bar,
            standardTypeDropdown = type,
            standardColorDropdown = color,
            danmakuOnIcon = onIcon,
            danmakuOffIcon = offIcon,
            danmakuToggleText = toggleText,
        });
    }
}
