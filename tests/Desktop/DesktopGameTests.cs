/*
 * Checks what the desktop game draws and how it takes window and keyboard events, by looking at
 * real pixels. The constructor opens a game of 960 × 600 pixels on SDL's off-screen driver.
 * Drawing tests pass a widget to Show, which runs a frame and loads a screenshot into shot; At
 * then reads one pixel and Ink adds up the brightness. Event tests use Send, which queues an SDL
 * event and runs the frame that handles it.
 */
using SDL;
using SkiaSharp;
using VideoGameFramework.Bench.Processes;
using VideoGameFramework.Desktop;
using VideoGameFramework.Playtest;
using static SDL.SDL3;

namespace VideoGameFramework.Tests.Desktop;

/// <summary>The real renderer, fonts and events, off screen, at half a pixel to a unit between bars of 30 pixels.</summary>
[Collection(RealTime.SdlCollection)]
public sealed class DesktopGameTests : IDisposable
{
    private static readonly Font Large = new(200);

    private readonly TempFolder folder = new();
    private readonly DesktopGame game;
    private SKBitmap? shot;

    public DesktopGameTests()
    {
        // The hints must be set before the game opens, as SDL reads them when it starts video and
        // audio. The override priority makes them win over environment variables of the same name.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        game = DesktopGame.Open(new LaunchOptions(new WorldOptions(folder.Path, folder["data"]), new PixelSize(960, 600)));
    }

    [Fact]
    public void The_screen_lies_between_black_bars_with_y_up_and_edges_on_whole_pixels()
    {
        // At half a pixel to a unit the right edge falls at (0.7 + 200.6) / 2 = 100.65 pixels. An
        // edge left there would blend white with red, and the count of three colours below would
        // fail.
        var corner = new Image(Shape.Plain).Sized(200.6f, 100.3f).At(Anchor.BottomLeft, 0.7f, 0.4f);
        Show(new Image(new Shape(Color.Red)).Fill().Holding(corner));

        // The picture is 540 pixels high, so rows 30 to 569 belong to it. The corner anchored at
        // the bottom left shows up in row 569, since rows of a bitmap count downwards.
        Assert.Equal([SKColors.Black, SKColors.Red], [shot!.GetPixel(10, 29), shot.GetPixel(10, 30)]);
        Assert.Equal([SKColors.White, SKColors.Black], [shot.GetPixel(10, 569), shot.GetPixel(10, 570)]);
        Assert.Equal(3, shot.Pixels.Distinct().Count());
    }

    [Fact]
    public void A_shape_has_round_corners_a_border_inside_and_a_shadow_outside()
    {
        var shape = new Shape(Color.Clear, Radius: 100) { Border = Color.Red, BorderWidth = 20, Shadow = Color.White, ShadowSize = 20 };
        Show(new Image(shape).Sized(800, 400));

        // The top edge lies at y = 200. A point 30 below it is in the clear middle, one 10 below
        // it in the border. (396, 196) is about 136 from the corner's centre at (300, 100), past
        // the radius of 100 and the shadow's 20.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Black], [At(0, 170), At(0, 190), At(396, 196)]);
        // Four units outside the edge the shadow has begun to fade, so it is neither black nor
        // full white.
        Assert.InRange(At(0, 204).Green, 20, 128);
    }

    [Fact]
    public void A_sweep_runs_clockwise_from_the_top()
    {
        Show(new FilledImage(new Shape(Color.White, Shape.Round)) { IsRing = true, Amount = 0.6f }.Sized(400));

        // An amount of 0.6 covers 216 degrees. These points lie at about 27, 117 and 191 degrees
        // from the top, inside the sweep.
        Assert.Equal([SKColors.White, SKColors.White, SKColors.White], [At(50, 100), At(100, -50), At(-20, -100)]);
        // The first two lie at about 243 and 333 degrees, past its end. The last is 269 from the
        // centre and so outside the circle of radius 200.
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.Black], [At(-100, -50), At(-50, 100), At(190, 190)]);
    }

    [Fact]
    public void Chinese_is_drawn_as_characters_and_what_has_no_look_as_nothing()
    {
        var label = new Label("一") { Font = Large };
        Show(label);
        var one = Ink();

        // A box for a missing glyph would be the same for both.
        Show(label.Set(self => self.Text = "三"));
        // Three strokes should take roughly three times the ink of one; the wide range allows for
        // their different lengths.
        Assert.InRange(Ink(), 2 * one, 3.5 * one);

        Show(label.Set(self => self.Text = "\u0001\u200d\ufe0f\ue000\U000F1234\U0001FAFF"));
        Assert.Equal(0, Ink());
    }

    [Fact]
    public void Only_dark_text_gets_a_light_outline()
    {
        var label = new Label("三") { Font = Large with { Outline = 8 }, Color = new Color(0, 1, 0) };
        Show(label);
        // Green has no red in it, so Ink stays 0 unless a light outline is drawn around it. The
        // same holds for the blue below, where ink is therefore proof of the outline.
        Assert.Equal(0, Ink());

        Show(label.Set(self => self.Color = new Color(0, 0, 1)));
        Assert.True(Ink() > 0);
        Assert.Contains(SKColors.Blue, shot!.Pixels);
    }

    [Fact]
    public void Text_of_any_length_is_drawn_into_a_texture_once_however_it_moves()
    {
        // 100,000 characters of 200 units each make the 20,000,000 units of width. Moving the
        // label by fractions of a pixel must reuse what was drawn the first time.
        var label = new Label(new string('长', 100_000)) { Font = Large }.Aligned(Anchor.Left).Sized(20_000_000, 300).At(Anchor.Left);
        Show(label);
        for (var step = 0; step < 5; step++)
            Show(label.Set(self => self.Position -= new Vector2(7.3f, 0)));

        Assert.True(Ink() > 0);
        Assert.Equal(1, game.Display.TextRasterCount);
    }

    [Fact]
    public void A_fine_pattern_shrinks_to_an_even_grey_and_a_damaged_picture_is_skipped()
    {
        var file = folder["checks.png"];
        // Neighbouring pixels alternate between 0 and 255. At 270 units the 1000 pixels shrink to
        // 135, so one screen pixel averages about 55 of them and comes near 127; a renderer that
        // picked single pixels would give black or white.
        Ffmpeg.Run("-f", "lavfi", "-i", "color=s=1000x1000,format=gray,geq=lum=255*mod(X+Y\\,2)", "-frames:v", "1", file);
        // The first 200 bytes keep the head of the file but not the whole picture. It still opens,
        // and being laid over the checks it must leave them visible when it cannot be drawn.
        var damaged = game.Display.OpenPicture("damaged", File.ReadAllBytes(file)[..200]);
        Show(new Image(game.Display.OpenPicture(file)).Sized(270).Holding(new Image(damaged).Fill()));

        Assert.All(Enumerable.Range(-60, 120), x => Assert.InRange(At(2 * x, x).Red, 118, 138));
        Assert.NotNull(damaged);
        Assert.Null(game.Display.OpenPicture("text", [.. "no picture"u8]));
    }

    [Fact]
    public void A_still_screen_is_not_drawn_again_and_keeps_only_the_textures_on_it()
    {
        var gone = new Label("走");
        Show(new Label("留").Holding(gone));
        gone.Destroy();
        // This frame draws the screen without the destroyed label, so the count is taken after it.
        game.RunFrame();
        var drawn = game.Display.FramesDrawn;

        // Unused textures may take a while to go, so frames are run until just the remaining
        // label's is left. None of those frames may draw.
        RealTime.Until(() =>
        {
            game.RunFrame();
            return game.Display.TextureCount == 1;
        });
        Assert.Equal(drawn, game.Display.FramesDrawn);
    }

    [Fact]
    public void Minimising_pauses_the_world_until_the_window_is_restored()
    {
        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        Assert.True(game.World.IsPaused);

        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESTORED });
        Assert.False(game.World.IsPaused);
    }

    [Fact]
    public unsafe void An_input_method_composes_in_a_text_field_and_its_Enter_does_not_submit()
    {
        var (field, submitted) = (new TextField(Shape.Plain, new Label(), new Label(), padding: 0).Fill(), false);
        field.Submitted += _ => submitted = true;
        Show(field);
        // The tap gives the field the focus, without which it would take no text.
        new PlayDriver(game.World, game.RunFrame).TapAt(Screen.Bounds.Center);

        // The events carry bare pointers, so the bytes must stay pinned until Send has run the
        // frame that reads them. A u8 literal is followed by a zero byte, which ends the text for
        // SDL.
        fixed (byte* unfinished = "ni hao"u8, finished = "你好"u8)
        {
            Send(new SDL_Event { edit = new() { type = SDL_EventType.SDL_EVENT_TEXT_EDITING, text = unfinished } });
            Assert.Contains(field.FindAll<Label>(), label => label.Text == "ni hao");
            // While a composition is open, Enter belongs to the input method. The finished text
            // arrives as an event of its own and replaces the unfinished one.
            Send(new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_RETURN } });
            Send(new SDL_Event { text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = finished } });
        }

        Assert.Equal(("你好", false), (field.Text, submitted));
    }

    public void Dispose()
    {
        // The game goes before the folder, which holds its data.
        shot?.Dispose();
        game.Dispose();
        folder.Dispose();
    }

    private unsafe void Send(SDL_Event happened)
    {
        SDL_PushEvent(&happened);
        game.RunFrame();
    }

    private void Show(SceneObject widget)
    {
        // A widget is added the first time only, so a test can change it and show it again.
        if (widget.Parent is null)
            game.World.Root.Add(widget);
        game.RunFrame();
        game.SaveScreenshot(folder["shot.png"]);
        shot?.Dispose();
        shot = SKBitmap.Decode(folder["shot.png"]);
    }

    /// <summary>The pixel at so many units from the middle of the screen, y up.</summary>
    private SKColor At(int x, int y) => shot!.GetPixel(480 + x / 2, 300 - y / 2);

    /// <summary>
    /// Sums the red channel alone: white text on black counts in full, pure green or blue not at
    /// all.
    /// </summary>
    private double Ink() => shot!.Pixels.Sum(pixel => (double)pixel.Red);
}
