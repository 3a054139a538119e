/*
 * Plays the sample story against a local CommentServer and checks which comments become labels,
 * when, where and in what style. Stored comments arrive as a list when a clip starts, later ones
 * through polling, and the player's own through the comment bar; all of them end up as labels in
 * the manager's container, which Shown reads. Each test gets a fresh server and game from the
 * constructor and usually calls EnterStory first, since it waits until the video is playing.
 * Comments that should count as stored must be added to the server before that call.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Game.Online;

/// <summary>Bullet comments over the first clip of the sample story, which is made a minute long.</summary>
public sealed class CommentTests : IDisposable
{
    private readonly CommentServer server = new();
    private readonly TestGame game;

    public CommentTests() => game = TestGame.AtHome(server.Content().Clip("Videos/chapter1/dock", seconds: 60));

    private static DanmakuManager Manager => DanmakuManager.Instance;
    /// <summary>
    /// Copies the labels in child order, so a list taken earlier can still be compared after some
    /// have left the screen.
    /// </summary>
    private static List<Label> Shown => [.. Manager.danmakuContainer!.Children.OfType<Label>()];

    public void Dispose()
    {
        // The game goes first, so that it never runs on with its server gone.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Stored_comments_show_once_at_their_times_and_live_ones_at_once()
    {
        server.Add("后到", 12).Add("凶手是她", 5).Add("先到", 5);
        EnterStory().See("先到");
        Assert.InRange(Manager.VideoTime, 5, 5.2);

        server.Add("直播", 50).Add("凶手是他", 50).Add("凶手是谁", 50);
        game.See("后到");
        // The three live comments stand before "后到" although they are stamped 50 and it is stamped
        // 12, so their time is not waited for. Six comments went in and five labels came out, two
        // of them reading "***".
        Assert.Equal(["先到", "直播", "***", "***", "后到"], Shown.Select(label => label.Text));

        // Playback is now at about 12 + 42 = 54 seconds, beyond the 50 on the live comments. The
        // log count shows that none of them was put up a second time there.
        game.Wait(42);
        Assert.Empty(Shown);
        Assert.Equal(5, game.Log.Count("设置弹幕文本"));
    }

    [Fact]
    public void What_the_poll_brings_before_the_nodes_list_keeps_its_own_time()
    {
        game.Until(() => server.Polls.Count > 0);
        // The list for the node is left unanswered, so the comment can arrive only through the
        // poll, and must still wait for second 4 instead of showing as a live one.
        server.Add("等一等", 4).Http.Answer = request =>
            request.Target.EndsWith("=dock", StringComparison.Ordinal) ? null : server.Answer(request);

        EnterStory().See("等一等");
        Assert.InRange(Manager.VideoTime, 4, 4.2);
    }

    [Fact]
    public void A_comment_more_than_two_seconds_late_is_never_shown()
    {
        server.Add("太迟", 20).Add("赶上", 21);
        // Both comments must have arrived before the jump, or the absence of the late one would
        // prove nothing.
        EnterStory().Logged("视频开始播放时获取到 2 条弹幕");

        // At 22.5 the comment for second 20 is 2.5 seconds late and is dropped, while the one for
        // 21 is 1.5 late and still shows.
        Manager.videoPlayer!.Position = 22.5;
        game.Wait(1);
        Assert.Equal("赶上", Assert.Single(Shown).Text);
    }

    [Fact]
    public void Each_kind_has_its_place_and_its_way_off_the_screen()
    {
        // Types and colours come as names or as numbers in text. "Gold", "red" and "99" all end up
        // white. Lower-case "top" starts at the left edge as "Scroll" does, yet outlasts it, as
        // the last assertion shows.
        EnterStory();
        (string, string)[] styles = [("Scroll", "Orange"), ("3", "1"), ("Top", "Gold"), ("Bottom", "red"), ("Special", "99"), ("top", "")];
        foreach (var (type, color) in styles)
            Manager.ShowDanmaku(new DanmakuData { content = "弹幕", type = type, color = color });

        var (labels, area) = (Shown, Manager.danmakuContainer!.ScreenBounds);
        var (width, inset) = (labels[0].Width, labels[0].Height + 10);
        // Positions are label centres, so minus half a width is just off the left edge and 1920
        // plus half a width just off the right. Y grows upwards: "Top" hangs one inset below the
        // area's upper edge and "Bottom" stands one above its lower edge.
        Assert.Equal([-width / 2, 1920 + width / 2, 960, 960, 960, -width / 2], labels.Select(label => label.ScreenPosition.X));
        Assert.Equal([area.Max.Y - inset, area.Min.Y + inset, area.Min.Y], labels[2..5].Select(label => label.ScreenPosition.Y));
        Assert.Equal([new Color(1, 0.5f, 0), Color.Red, Color.White, Color.White, Color.White], labels[..5].Select(label => label.Color));

        game.Wait(8);
        // The two moving labels cross in opposite directions, and 220 is 1920 - 1700, so both are
        // held to the same progress.
        Assert.True(labels[0].ScreenPosition.X > 1700 && labels[1].ScreenPosition.X < 220);
        game.Wait(1.5);
        Assert.Equal(labels[2..], Shown);
    }

    [Fact]
    public void The_fifty_first_pushes_out_the_oldest_but_one_of_a_kind_that_is_off_pushes_out_nothing()
    {
        EnterStory();
        Manager.enableBottomDanmaku = false;
        // Fifty-one comments are one more than fit, so "0" has to go even though it is of another
        // kind than the rest. The switched-off "Bottom" comment must then not cost "1" its place.
        for (var i = 0; i <= 50; i++)
            Manager.ShowDanmaku(new DanmakuData { content = $"{i}", type = i == 0 ? "Top" : "Scroll" });
        Manager.ShowDanmaku(new DanmakuData { content = "底", type = "Bottom" });

        Assert.Equal(Enumerable.Range(1, 50).Select(i => $"{i}"), Shown.Select(label => label.Text));
    }

    [Fact]
    public void Any_text_makes_one_plain_line()
    {
        server.Add(new string('长', 100_000), 3).Add("一\r\n二\u2028三\0\u001b🏮", 3).Add("<color=red>红</color>", 3);
        EnterStory().Until(() => Shown.Count == 3).Frames(1);

        // Line breaks, control characters and a huge length must still give one line of bounded
        // width, and the colour tag must not turn the label into rich text.
        Assert.All(Shown, label => Assert.True(label.Height == label.Font.LineHeight && label.Width < 2 * Screen.Width && !label.IsRich));
    }

    [Fact]
    public void Ten_thousand_stored_comments_are_not_thrown_on_screen_by_the_poll_and_cost_a_quiet_frame_nothing()
    {
        // The times start at 100 in a clip of 60 seconds, so no comment ever falls due; a label
        // could come only from the poll mistaking stored comments for live ones.
        for (var i = 0; i < 10_000; i++)
            server.Add($"第{i}条", 100 + i);
        EnterStory().Logged("视频开始播放时获取到 10000 条弹幕");
        var polls = server.Polls.Count;
        game.Until(() => server.Polls.Count > polls + 2);
        Assert.Empty(Shown);

        DanmakuNetworkManager.Instance!.StopPolling();
        game.Wait(8);
        // Polling is stopped so that network work does not count. The lowest of nine frames is
        // taken, which ignores a stray allocation in some of them, and a limit of 1000 bytes is
        // broken by even one byte per stored comment.
        var allocations = Enumerable.Range(0, 9).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step(TestGame.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.InRange(allocations.Min(), 0, 1000);
    }

    [Fact]
    public void The_players_comment_shows_at_once_in_its_style_and_does_not_come_back_from_the_server()
    {
        EnterStory().Wait(3).Tap("comment-type").Tap("底部弹幕").Tap("comment-color").Tap("橙色");
        // Blanks alone cannot be sent, neither by Enter nor by the button, but they stay in the
        // field.
        Assert.False(game.Tap("comment-input").Type("  ").Key(Key.Enter).CanTap("comment-send-button"));
        game.Type(new string('好', 60)).Tap("comment-send-button");

        var own = Assert.Single(Shown);
        // Two blanks and 48 of the 60 characters make 50, where the input is cut off.
        Assert.Equal(("  " + new string('好', 48), new Color(1, 0.5f, 0), 960), (own.Text, own.Color, own.ScreenPosition.X));

        game.Logged("弹幕发送成功");
        var post = Assert.Single(server.Posts);
        // The server now lists exactly what was posted, so the game has to recognise its own
        // comment to avoid a second label.
        server.Http.Answer = _ => new($"[{post.Body}]");
        game.Wait(3);
        Assert.Single(Shown);
    }

    [Fact]
    public void Sending_rests_for_five_seconds_and_works_without_a_server_and_after_leaving_meanwhile()
    {
        server.Http.Answer = _ => new("", 500);
        // The second Enter falls into the rest after "甲", so "乙" stays in the field and goes out
        // only with the later tap. The server answers 500 throughout, which must not keep labels
        // off the screen.
        EnterStory().Tap("comment-input").Type("甲").Key(Key.Enter).Type("乙").Key(Key.Enter).Wait(4.7);
        Assert.False(game.CanTap("comment-send-button"));
        game.Tap("comment-send-button").See("DanmakuContainer > 乙");
        Assert.Equal(["甲", "乙"], Shown.Select(label => label.Text));

        game.Tap("leave-button").Gone("comment-bar");
        Assert.Empty(Shown);
        game.Tap("chapter1").Wait(1).Tap("comment-input").Type("丙").Key(Key.Enter).See("DanmakuContainer > 丙");
    }

    [Fact]
    public void A_widget_replaced_before_the_story_opens_leaves_each_control_connected_once()
    {
        var bar = game.Find<DanmakuUIController>();
        var switches = new List<bool>();
        // Setting the same button again makes the bar connect its controls anew. A switch
        // connected twice would report the single tap below twice.
        bar.SetSendButton(bar.sendButton);
        DanmakuUIEvents.Current.OnDanmakuVisibilityChanged += switches.Add;

        EnterStory().Tap("显示弹幕");
        Assert.Equal([false], switches);
    }

    [Fact]
    public void The_switch_clears_the_screen_and_hides_what_comes_later()
    {
        server.Add("先到", 3, "Top").Add("后到", 5, "Bottom");
        EnterStory().See("先到").Tap("显示弹幕").Until(() => Manager.VideoTime > 6);
        Assert.False(game.Shows("后到"));

        // "后到" fell due while comments were off and must appear once they are back on, whereas
        // "先到" was removed for good.
        game.Tap("关闭弹幕").See("后到");
        Assert.False(game.Shows("先到"));
    }

    [Fact]
    public void A_comment_takes_no_tap_away_from_a_choice()
    {
        EnterStory();
        // One second before the end brings up the choice. The label is then laid exactly over it,
        // and the change of node proves that the tap went through.
        Manager.videoPlayer!.Position = 59;
        game.Until(() => game.CanTap("上船吧"));
        var point = game.Driver.PointToTap("上船吧")!.Value;
        Manager.AddDanmakuToScreen("挡住", DanmakuType.Top);
        Shown[0].ScreenPosition = point;

        game.Frames(1).Driver.TapAt(point);
        game.Logged("视频节点变更: guest -> bridge");
    }

    private TestGame EnterStory() =>
        game.Logged("从配置加载了").Tap("chapters-button").Tap("chapter1").Until(() => Manager.videoPlayer!.IsPlaying);
}
