/*
 * Covers text layout, rows, hit testing, scrolling, text fields and drawing on demand. A test
 * shows a widget with Show, which adds it to the root and runs a frame so that it is laid out,
 * then acts through Send or the test game's taps and keys. Results are read from the widget itself
 * or from the first command of the drawn frame.
 */
using VideoGameFramework.Scenes;

namespace VideoGameFramework.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At font size 10 a Chinese character is 10 wide, so four fit into 40. A comma may not begin a
    /// line and takes the character before it along; a word without a break is cut where it
    /// overflows; a control character is dropped. A maxLines of 0 sets no limit, while 2 ends the
    /// second line with an ellipsis. Tags stay plain text unless IsRich is set.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 40, 0, "一二三四|五六")]
    [InlineData("一二三四，五", 40, 0, "一二三|四，五")]
    [InlineData("the old ferry", 45, 0, "the old|ferry")]
    [InlineData("unbreakable", 30, 0, "unbre|akabl|e")]
    [InlineData("一\n二\u0007", 40, 0, "一|二")]
    [InlineData("一二三四五六七八九十", 40, 2, "一二三四|五六七…")]
    [InlineData("<color=red>一</color>", 200, 0, "<color=red>一</color>")]
    public void Text_breaks_where_a_reader_expects(string text, float width, int maxLines, string lines)
    {
        Show(new Label(text) { Font = new Font(10), MaxLines = maxLines }.Wide(width));

        Assert.Equal(lines, string.Join('|', DrawnText.Runs.Select(run => run.Text)));
    }

    [Fact]
    public void Rich_text_reads_colour_tags()
    {
        Show(new Label("甲<color=red>乙</color><b>") { IsRich = true });

        // Only the colour tag is consumed; the unknown <b> is drawn as text.
        Assert.Equal([("甲", Color.White), ("乙", Color.Red), ("<b>", Color.White)], DrawnText.Runs.Select(run => (run.Text, run.Color)));
    }

    [Fact]
    public void A_row_shares_its_room_and_grows_around_wrapped_text()
    {
        var text = new Label("一二三四五六七八九十") { Font = new Font(10) }.Growing();
        var row = Show(new SceneObject().Wide(100).Row(spacing: 10, padding: 5).At(Anchor.BottomLeft)
            .Holding(new SceneObject().Sized(20), text));

        // The text starts at 5 + 20 + 10 = 35 and ends at 100 - 5 = 95. In 60 units six of the ten
        // characters fit, so it takes two lines, 28 high, and with the padding the row becomes 38.
        Assert.Equal(new Rect(new(35, 5), new(95, 33)), text.ScreenBounds);
        Assert.Equal(38, row.Height);
    }

    [Fact]
    public void Hit_testing_follows_rotation_scale_masks_and_groups()
    {
        var button = new Button { Rotation = 90, Scale = 2 }.Sized(200, 20);
        var mask = Show(new SceneObject { ClipsChildren = true }.Sized(300).Holding(button));
        Control? At(float x, float y) => game.World.Input.ControlAt(Screen.Bounds.Center + new Vector2(x, y));

        // Turned and doubled, the button covers 20 to each side and 200 up and down; the mask ends
        // at 150. So (15, 140) hits, (140, 0) would hit only an unturned button, and (0, 160) is
        // on the button but clipped away.
        Assert.Equal([button, null, null], [At(15, 140), At(140, 0), At(0, 160)]);

        mask.IsInteractable = false;
        Assert.Null(At(0, 0));
        // The exemption lifts the group's IsInteractable but not its TakesInput, which still
        // silences the button below.
        button.IgnoresParentGroup = true;
        Assert.Same(button, At(0, 0));
        mask.TakesInput = false;
        Assert.Null(At(0, 0));
    }

    [Fact]
    public void A_list_moves_by_wheel_and_by_drag_and_a_drag_clicks_nothing()
    {
        var clicked = new List<int>();
        var list = Show(Kit.List(out var content).Sized(400));
        content.AddRange([.. Enumerable.Range(0, 50).Select(row => Kit.Button($"row{row}", "").OnClick(() => clicked.Add(row)))]);
        var middle = Screen.Bounds.Center;

        Send(new InputEvent.PointerMoved(middle), new InputEvent.WheelTurned(new(0, -1)));
        Assert.Equal(140, game.Wait(1).Find<ScrollView>().Offset);

        Send(new InputEvent.PointerPressed(middle), new InputEvent.PointerMoved(middle + new Vector2(0, 100)));
        // Dragging up by 100 adds exactly that to the 140 of the wheel.
        Assert.Equal(240, list.Offset);
        Send(new InputEvent.PointerReleased(middle + new Vector2(0, 100)));

        game.Tap("row49");
        // The press and release landed on the list too, yet only the deliberate tap is recorded.
        Assert.Equal([49], clicked);
    }

    [Fact]
    public void Enter_during_a_composition_belongs_to_the_input_method()
    {
        var submitted = new List<string>();
        Show(Kit.TextField("field", "").Wide(400)).Submitted += submitted.Add;

        game.Tap("field");
        // The Enter arrives while "nihao" is still being composed, so it must not submit; the one
        // after the finished text does.
        Send(new InputEvent.TextComposed("nihao"), new InputEvent.KeyPressed(Key.Enter));
        game.See("nihao").Type("你好").Key(Key.Enter);

        Assert.Equal(["你好"], submitted);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_cuts_a_paste_to_its_limit()
    {
        var field = Show(Kit.TextField("field", "").Wide(400));
        field.CharacterLimit = 6;
        game.Desktop.Clipboard = "甲\n乙😀丙";

        game.Tap("field").Type("一😀二").Key(Key.Left).Key(Key.Backspace).Key(Key.Paste);

        // Backspace removes the emoji whole, leaving two characters and room for four. The pasted
        // line break becomes a space. The emoji counts as two and would make five, so the paste
        // stops before it instead of splitting it, and the field ends with five characters.
        Assert.Equal("一甲 乙二", field.Text);
    }

    [Fact]
    public void A_frame_is_drawn_only_when_it_differs_and_without_what_is_covered()
    {
        var label = Show(new Label("字"));
        game.Frames(10);
        Assert.Equal(1, game.Desktop.FramesDrawn);

        Show(new Image(Shape.Plain).Fill());
        label.Text = "别的";
        game.Frames(10);

        // The second drawing comes from the covering image; the new text beneath it causes none.
        Assert.Equal(2, game.Desktop.FramesDrawn);
        Assert.False(label.IsOnScreen);
    }

    private TextBlock DrawnText => Assert.IsType<TextBlock>(game.World.Frame.Commands[0].Content);

    private T Show<T>(T widget) where T : SceneObject
    {
        game.World.Root.Add(widget);
        game.Frames(1);
        return widget;
    }

    /// <summary>
    /// The frame before the events settles the layout they are aimed at; the frame after handles
    /// them all together.
    /// </summary>
    private void Send(params InputEvent[] inputs)
    {
        game.Frames(1);
        Array.ForEach(inputs, game.World.Input.Post);
        game.Frames(1);
    }
}
