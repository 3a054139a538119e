/*
 * Measures how much a screen full of comments slows the frames of a playing clip, without and with
 * cards on top. Measure serves the comments itself from a loopback listener, which the trials
 * reach through the settings' address. Each round runs three trials: the clip alone, with
 * comments, and with comments and five cards. Medians over the rounds are compared, while the
 * texture count comes from the first round only.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Bench.Scenarios;

/// <summary>A screen full of comments over a story's 1080p clip, from a server that answers every poll with all 10,000.</summary>
internal sealed class Comments : IScenario
{
    private const int Stored = 10_000;
    private const int OnScreen = 50;
    private const float Seconds = 10;

    /// <summary>One stir of another program sets a 99th percentile, so the middle one of several counts.</summary>
    private const int Rounds = 3;

    /// <summary>Enough to keep the screen full. Those that the clip has no time for lie beyond its end.</summary>
    private const float PerSecond = 7;

    public string Name => "comments";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        // Port 0 has the system pick a free one, so the address can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited, as its loop has no end of its own; it stops when disposing of the listener
        // makes the pending accept throw.
        _ = Serve(server);

        var content = rig.SampleContent().WithClip(rig.Clips.Long).WithChapters(1)
            .WithSettings(new GameSettings { commentsUrl = $"http://{server.LocalEndpoint}" });
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Alone: rig.Run(PlayAlone, content), Busy: rig.Run(Play, content, "0"), Cards: rig.Run(Play, content, "5")))
            .ToList();
        var alone = rounds.Select(round => round.Alone).Median();
        var (_, textures, shown) = rounds[0].Busy;
        yield return Figure.Ratio("50 comments of 10,000: 99th-percentile frame, against the clip alone",
            rounds.Select(round => round.Busy.Frame).Median(), alone, "ms", limit: 2);
        yield return Figure.Ratio("the same with 5 cards", rounds.Select(round => round.Cards.Frame).Median(), alone, "ms", limit: 2);
        yield return new Figure("textures made for each comment", (double)textures / shown, Limit: 1, Detail: $"{textures} for {shown}");
    }

    private static async Task Serve(TcpListener server)
    {
        // Serialized once, before the first request. At 7 a second, comment 70 is due at 10 s and
        // the last, 9,999, at about 1,428 s.
        var list = JsonSerializer.SerializeToUtf8Bytes(Enumerable.Range(0, Stored)
            .Select(i => new { id = $"{i}", video_node_id = "clip", content = $"第 {i} 条弹幕，灯真好看", timestamp = i / PerSecond }));
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            var head = new byte[4096];
            var request = Encoding.ASCII.GetString(head, 0, await client.GetStream().ReadAsync(head));
            await client.GetStream().WriteAsync("HTTP/1.0 200 OK\r\n\r\n"u8.ToArray());
            // The reply states no length: under HTTP/1.0 the closing of the connection, at the end
            // of each turn of the loop, marks the end of the body.
            await client.GetStream().WriteAsync(request.Contains("=clip", StringComparison.Ordinal) ? list : "[]"u8.ToArray());
        }
    }

    private static double PlayAlone(Trial trial)
    {
        ClipScene.Play(trial);
        // 50 / 7 is about 7.1 s, the time in which 50 comments fall due, so that the clip alone is
        // measured at a similar point.
        trial.Driver.Wait(OnScreen / PerSecond);
        return trial.MeasureFrames(() => trial.Driver.Wait(Seconds)).Percentile(99);
    }

    /// <summary>With as many cards as the trial's argument says.</summary>
    private static (double Frame, int Textures, int Shown) Play(Trial trial)
    {
        trial.OpenHome();
        trial.Driver.Until(() => DanmakuFilterManager.Registered is { IsInitialized: true }, "the filter got no rules");
        trial.Tap("chapters-button");
        var cards = Enumerable.Range(0, int.Parse(trial.Argument)).Select(_ => new CardNode { cardImagePath = "Cards/lotus" });
        trial.EnterChapter().ShowMultipleCardNodes([.. cards]);
        var comments = DanmakuManager.Instance.danmakuContainer!.Children;
        trial.Driver.Until(() => comments.Count == OnScreen, "the screen did not fill with comments");

        // Both counters are read before and after the same frames, so textures and comments from
        // filling the screen drop out.
        var (textures, newest) = (trial.Game.Display.TextRasterCount, NewestNumber());
        var frames = trial.MeasureFrames(() => trial.Driver.Wait(Seconds));
        return (frames.Percentile(99), trial.Game.Display.TextRasterCount - textures, NewestNumber() - newest);

        // The text "第 123 条弹幕…" splits at its spaces into "第", "123" and the rest, so index 1 is
        // the number. Numbers rise with the timestamps, so the difference of two readings is how
        // many comments came in between.
        int NewestNumber() => int.Parse(comments.OfType<Label>().Last(label => label.IsOnScreen).Text.Split(' ')[1]);
    }
}
