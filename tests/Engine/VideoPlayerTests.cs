/*
 * Drives a VideoPlayer through the test game's scripted video backend. The constructor puts the
 * player on a VideoImage that shows the player's target texture, and collects its events in heard.
 * Tests choose a clip with Play, let frames pass, and then compare the events, the clips the
 * backend was asked to open, the decoder's controls or the drawn commands.
 */
namespace VideoGameFramework.Tests.Engine;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TestGame game = new(new TestContent().Clip("one", seconds: 1).Clip("two").Put("broken.mp4", "?"));
    private readonly VideoPlayer player = new() { Target = new RenderTexture(1920, 1080) };
    private readonly VideoImage display;
    private readonly List<string> heard = [];

    public VideoPlayerTests()
    {
        display = game.World.Root.Add(new VideoImage { Texture = player.Target }.Sized(480, 270).With(player));
        player.Prepared += () => heard.Add("prepared");
        player.Started += () => heard.Add("started");
        player.Ended += () => heard.Add("ended");
        player.Failed += _ => heard.Add("failed");
    }

    /// <summary>
    /// Reaches the first decoder only, and fails if no clip has been opened yet, so let frames pass
    /// after Play before using it.
    /// </summary>
    private VideoControls Controls => game.Video.Decoders[0].Controls;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both Play calls fall between two frames, so "two" is replaced before it is opened. The clip
    /// lasts one second and ends on frame 29, counted from zero; the player stays prepared although
    /// it no longer plays.
    /// </summary>
    [Fact]
    public void Only_the_last_clip_of_a_frame_is_opened_and_it_stays_on_its_last_frame()
    {
        Play("two");
        Play("one");
        game.Wait(3);

        Assert.Equal(["one"], game.Video.Opened);
        Assert.Equal(["prepared", "started", "ended"], heard);
        Assert.Equal((true, false, 29), (player.IsPrepared, player.IsPlaying, player.Frame));
    }

    [Fact]
    public void A_texture_keeps_its_picture_between_clips_and_a_new_one_gets_it_at_once()
    {
        Play("one");
        game.Wait(0.5);
        Play("two");
        // One command after the switch means the display still draws the old picture while "two"
        // is being opened.
        Assert.Single(game.Frames(1).World.Frame.Commands.ToArray());

        game.Until(() => player.IsPrepared);
        player.Target = new RenderTexture(16, 9);
        // No frame passes between setting the target and reading it back, so the picture must be
        // copied by the setter.
        Assert.NotNull(player.Target.ReadBack());
    }

    [Fact]
    public void Pictures_are_made_as_large_as_they_are_shown_and_not_at_all_when_covered()
    {
        Play("two");
        game.Wait(0.5);
        Assert.Equal(new Vector2(320, 180), Controls.PictureSize);

        // Added after the display under the same parent, the filling image lies on top and hides
        // it whole.
        display.Parent!.Add(new Image(Shape.Plain).Fill());
        game.Frames(1);
        Assert.Equal(Vector2.Zero, Controls.PictureSize);
    }

    [Fact]
    public void A_picture_keeps_its_proportions_in_a_display_of_others()
    {
        display.Size = new Vector2(320, 900);
        Play("two");

        // At 16:9, a width of 320 gives a height of 180; the rest of the 900 stays free.
        Assert.Equal(new Vector2(320, 180), game.Wait(0.5).World.Frame.Commands[0].Bounds.Size);
    }

    [Fact]
    public void The_listener_and_the_application_pause_reach_the_clip()
    {
        (player.Volume, game.World.Audio.Level) = (0.5f, 0.5f);
        Play("two");
        game.Wait(0.5).World.IsPaused = true;

        // The player's 0.5 times the listener's 0.5 gives 0.25. The pause is checked without a
        // further frame, so it has to take effect at once.
        Assert.Equal((0.25f, false), (Controls.Volume, Controls.IsPlaying));
        Assert.True(game.Audio.IsSuspended);
    }

    [Fact]
    public void A_broken_clip_and_an_address_that_is_not_on_the_web_fail()
    {
        Play("broken");
        game.Wait(0.5);
        player.Clip = VideoClip.FromUrl("file:///etc/passwd");
        player.Play();
        game.Wait(0.5);

        Assert.Equal(["failed", "failed"], heard);
        // The broken clip reaches the backend and fails there; the file address is refused before
        // anything is opened.
        Assert.Equal(["broken"], game.Video.Opened);
    }

    /// <summary>
    /// The loop keeps the clip from ending during the count, and the half second beforehand gets
    /// the allocations of opening and first drawing out of the way. The decoder and the world are
    /// stepped directly, to leave the other work of the test game out of the figure.
    /// </summary>
    [Fact]
    public void A_frame_allocates_nothing_while_a_clip_plays()
    {
        player.Loop = true;
        display.Holding(new Label("字幕"), new Button(Shape.Plain).Sized(50));
        Play("two");
        game.Wait(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Video.Decoders[0].Advance(TestGame.FrameSeconds);
            game.World.Step(TestGame.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Lets no frame pass, so two calls in a row fall into the same frame.
    /// </summary>
    private void Play(string clip)
    {
        player.Clip = game.World.Resources.LoadVideo(clip);
        player.Play();
    }
}
