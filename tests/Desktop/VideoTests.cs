/*
 * Tests a video decoder from outside, with real clips and no sound card. A test opens a clip,
 * applies controls, polls for events and looks at the picture that reaches a surface. The device
 * makes both decoder and surface, and xUnit builds this class anew for each test, so just the
 * clips are shared. Open, NextEvent, PictureShown and ColorShown carry the common steps. Where a
 * test waits for a state together with VideoEvent.None, an event that turns up is consumed and the
 * wait goes round again.
 */
using SkiaSharp;
using VideoGameFramework.Desktop;
using VideoGameFramework.Desktop.Rendering;
using VideoGameFramework.Desktop.Video;

namespace VideoGameFramework.Tests.Desktop;

public sealed class VideoTests : IClassFixture<RealClips>, IDisposable
{
    private static readonly VideoControls Paused = new(IsPlaying: false, Loop: false, Volume: 1, Speed: 1, new Vector2(320, 180));
    private static readonly VideoControls Playing = Paused with { IsPlaying = true };

    private readonly VideoDevice device = new(hasSoundCard: false);
    private readonly RealClips clips;
    private readonly IVideoDecoder decoder;
    private readonly IVideoSurface surface;

    public VideoTests(RealClips clips) => (this.clips, decoder, surface) = (clips, device.CreateDecoder(), device.CreateSurface());

    [Fact]
    public void A_clip_is_ready_with_its_first_picture_and_ends_on_its_last()
    {
        Open(clips.Colors, Paused);
        Assert.Equal((640, 360, 10), (decoder.Facts.Width, decoder.Facts.Height, decoder.Facts.FrameRate));
        Assert.Equal(1, decoder.Facts.Length, tolerance: 0.05);
        Assert.Equal(SKColors.Red, ColorShown());

        decoder.Apply(Playing);
        Assert.Equal(VideoEvent.Ended, NextEvent());
        // The last picture may reach the surface some polls after the Ended event, so this waits
        // for blue instead of asserting it at once.
        RealTime.Until(() => decoder.NextEvent() == VideoEvent.None && ColorShown() == SKColors.Blue);
        Assert.Equal(decoder.Facts.Length, decoder.Time);
    }

    [Fact]
    public void The_last_of_several_seeks_counts_and_an_ended_clip_plays_again()
    {
        Open(clips.Colors, Paused);
        // The second seek is sent without waiting for the first. The clip must settle at 0.7,
        // where it is lime, and not at 0.2.
        decoder.Seek(0.2);
        decoder.Seek(0.7);
        RealTime.Until(() => decoder.NextEvent() == VideoEvent.None && !decoder.IsSeeking);
        Assert.Equal(SKColors.Lime, ColorShown());
        Assert.Equal(0.7, decoder.Time, tolerance: 0.01);

        decoder.Apply(Playing);
        Assert.Equal(VideoEvent.Ended, NextEvent());
        // The controls are still Playing, so a seek alone must set the ended clip going. 0 replays
        // all of it, while 99 lies far past the end of the one-second clip and must still bring an
        // Ended.
        foreach (var seconds in new[] { 0, 99 })
        {
            decoder.Seek(seconds);
            Assert.Equal(VideoEvent.Ended, NextEvent());
        }
    }

    [Fact]
    public void A_looping_clip_ends_on_every_pass()
    {
        Open(clips["white.webm"], Playing with { Loop = true });
        // No seek or open comes between the passes, so the second and third Ended can come just
        // from looping.
        for (var pass = 0; pass < 3; pass++)
            Assert.Equal(VideoEvent.Ended, NextEvent());
    }

    [Fact]
    public void A_clip_plays_over_http_and_a_missing_one_fails()
    {
        using var server = new TestServer(request => request.Target == "/clip" ? new(File.ReadAllBytes(clips.Colors)) : new("", 404));
        Open($"{server.Url}/clip", Playing);
        Assert.Equal(VideoEvent.Ended, NextEvent());

        // Calls the decoder directly, since the Open helper would insist on a Ready event.
        decoder.Open($"{server.Url}/other");
        Assert.Equal(VideoEvent.Failed, NextEvent());
    }

    [Fact]
    public void A_server_that_hangs_does_not_hold_up_the_next_clip()
    {
        using var server = new TestServer(_ => null);
        decoder.Open($"{server.Url}/clip");
        // Waits until the request has arrived, so that the next clip is opened while the first is
        // still held up by the server.
        RealTime.Until(() => server.Requests.Count > 0);
        Open(clips.Colors, Paused);
    }

    [Theory]
    [InlineData("text.mp4")]
    [InlineData("cut-short.mp4")]
    [InlineData("sound-only.mp4")]
    [InlineData("playlist.mp4")]
    [InlineData("missing.mp4")]
    public void A_broken_clip_fails_and_the_next_one_plays(string name)
    {
        decoder.Apply(Playing);
        decoder.Open(clips[name]);
        Assert.Equal(VideoEvent.Failed, NextEvent());
        Assert.NotEmpty(decoder.Error);

        // The same decoder must recover. Open demands that the next event is Ready, so a second
        // Failed from the broken clip would be caught here.
        Open(clips["white.webm"], Playing);
    }

    [Fact]
    public void A_clip_that_is_marked_as_turned_is_set_upright_and_the_next_is_not()
    {
        Open(clips["turned.mp4"], Paused);
        Assert.Equal((360, 640), (decoder.Facts.Width, decoder.Facts.Height));

        // Goes back to an unturned clip on the same decoder, so a rotation carried over would show
        // as 360 by 640.
        Open(clips.Colors, Paused);
        Assert.Equal((640, 360), (decoder.Facts.Width, decoder.Facts.Height));
    }

    [Fact]
    public void Nothing_is_heard_of_a_clip_that_was_replaced()
    {
        // Delays run from 0 to 36 ms, so the replacement strikes at different stages of opening.
        // At 0, 8, 16 and so on the replaced clip is good, at 4, 12, 20 it is broken. A late
        // Failed trips the check in Open, and a late Ready shows in the width, 640 instead of 64.
        for (var delay = 0; delay < 40; delay += 4)
        {
            decoder.Open(delay % 8 == 0 ? clips.Colors : clips["text.mp4"]);
            Thread.Sleep(delay);
            Open(clips["white.webm"], Paused);
            Assert.Equal((64, SKColors.White), (decoder.Facts.Width, ColorShown()));
        }
    }

    [Fact]
    public void Pictures_cover_their_display_and_are_no_larger_than_the_clip()
    {
        // To cover 90 by 90, the 640 by 360 clip is scaled by the larger of 90/640 and 90/360,
        // which is 0.25 and gives 160 by 90. Covering 1920 by 1080 would take a factor of 3, but
        // the size stops at the clip's own.
        Open(clips.Colors, Paused with { PictureSize = new Vector2(90, 90) });
        Assert.Equal(new Vector2(160, 90), PictureShown().Size);

        decoder.Apply(Paused with { PictureSize = new Vector2(1920, 1080) });
        RealTime.Until(() => decoder.NextEvent() == VideoEvent.None && PictureShown().Size == new Vector2(640, 360));
    }

    [Fact]
    public void A_hidden_clip_gets_no_pictures_until_it_is_shown_again()
    {
        // With a zero picture size the clip runs to its end while the surface stays on the first,
        // red picture.
        Open(clips.Colors, Playing with { PictureSize = Vector2.Zero });
        Assert.Equal(VideoEvent.Ended, NextEvent());
        Assert.Equal(SKColors.Red, ColorShown());

        // Paused has a real picture size, so the current picture must arrive although nothing
        // plays.
        decoder.Apply(Paused);
        RealTime.Until(() => decoder.NextEvent() == VideoEvent.None && ColorShown() == SKColors.Blue);
    }

    [Fact]
    public void A_surface_keeps_its_picture_when_the_decoder_is_gone()
    {
        Open(clips.Colors, Paused);
        decoder.CopyPictureTo(surface);
        decoder.Dispose();

        // Players go away some time after Dispose, hence the wait. ColorShown then calls
        // CopyPictureTo on the disposed decoder, which has to leave the surface as it is.
        RealTime.Until(() => device.PlayerCount == 0);
        Assert.Equal(SKColors.Red, ColorShown());
    }

    /// <summary>
    /// The surface and decoder go before the device that made them. One test has already disposed
    /// the decoder, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose()
    {
        surface.Dispose();
        decoder.Dispose();
        device.Dispose();
    }

    private void Open(string source, VideoControls controls)
    {
        decoder.Apply(controls);
        decoder.Open(source);
        Assert.Equal(VideoEvent.Ready, NextEvent());
    }

    private VideoEvent NextEvent()
    {
        var next = VideoEvent.None;
        // Reading an event takes it from the decoder, so the condition keeps what it read instead
        // of asking again.
        RealTime.Until(() => (next = decoder.NextEvent()) != VideoEvent.None);
        return next;
    }

    private Picture PictureShown()
    {
        decoder.CopyPictureTo(surface);
        return (Picture)surface.ReadBack()!;
    }

    /// <summary>With each channel either full or empty, since encoding shifts colours.</summary>
    private SKColor ColorShown()
    {
        using var bitmap = PictureShown().Decode(new PixelSize(1, 1))!;
        var color = bitmap.GetPixel(0, 0);
        return new SKColor(Full(color.Red), Full(color.Green), Full(color.Blue));

        // A decoded 250, 3, 1 becomes 255, 0, 0, which equals SKColors.Red. Pure green comes out
        // as Lime, since SKColors.Green has a channel of just 128.
        static byte Full(byte channel) => (byte)(channel > 127 ? 255 : 0);
    }
}
