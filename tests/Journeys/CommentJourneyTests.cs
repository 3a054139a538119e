/*
 * Plays the first chapter in a real window against a loopback comment server, then checks what was
 * shown, when, and what was sent. The script runs while the test waits for its screenshots and for
 * the server's recorded post. Those waits fix the order: a comment is added or text typed only
 * once the script has reached a known step. The closing checks read the game's log and the one
 * post.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using VideoGameFramework.Bench.Processes;

namespace VideoGameFramework.Tests.Journeys;

public sealed class CommentJourneyTests
{
    [Fact]
    public void Served_comments_are_filtered_and_shown_at_their_times_and_a_typed_one_is_posted()
    {
        using var server = new CommentServer().Add("凶手是船夫", 2).Add("雾好大", 3);
        var content = server.Content();
        var firstClip = content.Folder["Resources/Videos/chapter1/dock.mp4"];
        Ffmpeg.Run("-f", "lavfi", "-i", "color=navy:size=320x180:rate=10", "-t", "120", firstClip);
        using var game = new WindowGame(content);

        var start = game.Start("""
            tap agree-button
            tap new-game-button
            tap chapters-button
            tap chapter1
            see 雾好大
            shot stored.png
            see ***
            tap comment-input
            shot focused.png
            see comment-input > 好看
            tap comment-send-button
            see DanmakuContainer > 好看
            see 收到
            """);
        start.WaitUntil(() => File.Exists(game.Shots["stored.png"]));
        // Waiting for stored.png keeps this comment out of what the game had before that shot. It
        // matches the 凶手 rule, and the script next looks for *** in its place.
        server.Add("凶手是阿岚", 100);
        start.WaitUntil(() => File.Exists(game.Shots["focused.png"]));
        game.Type("好看");
        start.WaitUntil(() => server.Posts.Count > 0);
        // Added only after the post has arrived, so that 收到 comes after 好看 in the log.
        server.Add("收到", 100);
        game.Finish(start);

        // Both 凶手 comments match the filter, yet the one stored at 2 seconds has no entry here,
        // while the one added during play appears as ***.
        Assert.Equal(["雾好大", "***", "好看", "收到"], Regex.Matches(game.Log, "设置弹幕文本 - (.*)，").Select(match => match.Groups[1].Value));
        // The lookahead rejects times that begin with 0., 1. or 2., so showing the comment before
        // its 3 seconds fails; 3.1 and 12.5 both pass.
        Assert.Matches(@"根据时间点\(3\.00s\)显示弹幕: '雾好大'，当前视频时间: (?![012]\.)", game.Log);

        var post = Assert.Single(server.Posts);
        var body = JsonNode.Parse(post.Body)!;
        Assert.Equal(("/api/danmaku/send", "application/json; charset=utf-8"), (post.Target, post.Headers["Content-Type"]));
        Assert.InRange((float)body["timestamp"]!, 3, 120);
        // The id, timestamp and create_time are taken from the post itself, so this comparison
        // pins the key order, the formatting and the other values. Guid.Parse throws if the id is
        // no GUID.
        Assert.Equal(
            $$"""
            {"id":"{{Guid.Parse((string)body["id"]!)}}","video_node_id":"dock","content":"好看","timestamp":{{body["timestamp"]}},
            "user_id":"{{game.Stored("DeviceId")}}","user_name":"本地用户","type":"Scroll","color":"White","speed":1.0,
            "is_top":false,"is_bottom":false,"create_time":"{{body["create_time"]}}","isSelf":true,"hasBeenDisplayed":false}
            """.ReplaceLineEndings(""),
            post.Body);
    }
}
