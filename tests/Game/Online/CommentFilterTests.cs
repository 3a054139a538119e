/*
 * Drives DanmakuFilterManager with rules that reach it through a packed configuration, and checks
 * both its verdict and what it leaves of the comment's text. WithRules wraps a JSON array of rules
 * and hands it to WithConfig, which starts a game holding a ConfigManager and then the filter.
 * Check passes one comment through CheckDanmaku and returns the verdict, the reason and the text
 * together. The filter is reached through a static Instance, so a game must be set up before
 * Filter or Check is used, and each test disposes of its own.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Online;

public sealed class CommentFilterTests
{
    private static DanmakuFilterManager Filter => DanmakuFilterManager.Instance;

    /// <summary>
    /// Each row has one comment the rule blocks and one it lets through. Type 0 looks for the text
    /// and minds case, so "b" is in "abc" but not in "aBc". Type 1 is the reverse and blocks
    /// whatever lacks "x". Type 5 is a regular expression: "[0]" finds the 0 in "a0", not the
    /// brackets in "[]". Type 6 is a length limit: with 5, six characters are blocked and exactly
    /// five pass.
    /// </summary>
    [Theory]
    [InlineData(0, "\"b\"", "abc", "aBc")]
    [InlineData(1, "\"x\"", "abc", "axc")]
    [InlineData(2, "\"剧透\"", "剧透了", "别剧透")]
    [InlineData(3, "\"剧透\"", "别剧透", "剧透了")]
    [InlineData(4, "\"ab\"", "ab", "abc")]
    [InlineData(5, "\"[0]\"", "a0", "[]")]
    [InlineData(6, "5", "abcdef", "abcde")]
    public void Each_kind_of_rule_matches_its_own_comments(int type, string pattern, string blocked, string passed)
    {
        using var game = WithRules($$"""[{"name": "甲", "description": "乙", "type": "{{type}}", "pattern": {{pattern}}}]""");

        Assert.Equal((true, "匹配规则: 甲 (乙)", blocked), Check(blocked));
        Assert.Equal((false, "", passed), Check(passed));
    }

    [Fact]
    public void The_first_usable_rule_decides_and_broken_ones_are_passed_over()
    {
        using var game = WithRules("""
            [null, 7, {"type": "five"}, {"isEnabled": "false"}, {"action": 9}, {"type": 6, "pattern": "five"}, {"type": 5, "pattern": "("},
             {"pattern": "a", "action": 1}, {"pattern": "b", "action": 2}, {"pattern": "c", "action": 3}, {"action": 4}]
            """);

        // "abc" would suit the rules for a, b and c, but the first decides: its text is replaced
        // and it is not hidden. The empty comment contains none of the three letters and falls
        // through to the last rule, which has no pattern.
        Assert.Equal((false, "内容已替换: 未命名规则", "a"), Check("abc"));
        Assert.Equal((true, "隐藏显示: 未命名规则", "bc"), Check("bc"));
        Assert.Equal((false, "触发警告: 未命名规则", "c"), Check("c"));
        Assert.Equal((false, "已记录: 未命名规则", ""), Check(""));
        // The expression "(" cannot be compiled, and it is logged at each of the four checks above
        // without stopping the rules after it.
        Assert.Equal(4, game.Log.Count("正则表达式匹配失败"));
    }

    [Fact]
    public void An_expression_that_would_run_for_ages_counts_as_not_matching()
    {
        // The nested repetition can split a long run of letters in countless ways, and the final
        // "!" makes every split fail, so matching must be cut short.
        using var game = WithRules("""[{"type": 5, "pattern": "^(\\w+\\s?)*$"}]""");

        Assert.False(Check(new string('a', 100_000) + "!").IsHidden);
        Assert.Equal(1, game.Log.Count("正则表达式匹配失败"));
    }

    [Fact]
    public void An_interval_counts_from_an_authors_last_comment_that_passed_and_each_comment_once()
    {
        using var game = WithRules("""[{"type": 7, "pattern": 3}]""");
        bool IsHidden(string id, string author = "ann") => Filter.CheckDanmaku(new DanmakuData { id = id, userId = author }, out _);

        Assert.False(IsHidden("first"));
        game.Wait(2);
        // Two seconds in, "first" passes again because its id was already counted, "second" is too
        // early for the three-second interval, and another author has an interval of their own.
        Assert.Equal((false, true, false), (IsHidden("first"), IsHidden("second"), IsHidden("other", author: "bo")));
        game.Wait(1.1);
        // This is 3.1 seconds after "first" but only 1.1 after "second", so a hidden comment must
        // not restart the interval.
        Assert.False(IsHidden("third"));
        // With the clock set back the elapsed time is negative, which must not keep the author
        // blocked for an hour.
        game.Clock.Now -= TimeSpan.FromHours(1);
        Assert.False(IsHidden("fourth"));
    }

    /// <summary>
    /// An empty list gives the default rule, while a number or a missing key gives none. The list
    /// may itself be a JSON string, and so may its entries; entries that yield no object are
    /// dropped. Patterns that are not text are turned into it, so 1 and true become "1" and "True".
    /// A bare array at the root is taken as the rules.
    /// </summary>
    [Theory]
    [InlineData("""{"danmakuFilterRules": []}""", "敏感词")]
    [InlineData("""{"danmakuFilterRules": "[{\"pattern\": 1}, \"{\\\"pattern\\\": true}\", \"{\", \"2\", null, 3]"}""", "1 True")]
    [InlineData("""{"danmakuFilterRules": 5}""", "")]
    [InlineData("""{"notice": {"text": "a"}}""", "")]
    [InlineData("""[{"pattern": "a"}, "{\"pattern\": \"b\"}", 3]""", "a b")]
    public void The_shape_of_the_configuration_decides_between_its_rules_the_default_and_none(string config, string patterns)
    {
        using var game = WithConfig(config);

        Assert.Equal(patterns, string.Join(' ', Filter.GetAllRules().Select(rule => rule.pattern)));
    }

    [Fact]
    public void The_switch_is_stored_and_the_reload_that_follows_drops_edits()
    {
        using var game = WithRules("""[{"id": "x", "pattern": "a"}]""");
        Filter.UpdateRule(new DanmakuFilterRule { id = "x", pattern = "b", isEnabled = true });
        Assert.True(Check("b").IsHidden);

        Filter.SetEnabled(false);
        Assert.False(Check("b").IsHidden);
        // The fallback of -1 tells a stored "off", which is 0, from a key that was never written.
        Assert.Equal(0, game.Wait(0.6).Store.GetInt("Config_danmakuFiltering.enabled_bool", -1));
        Assert.Equal("a", Assert.Single(Filter.GetAllRules()).pattern);
    }

    [Fact]
    public void Without_a_server_the_packed_rules_arrive_after_the_filter_has_given_up_waiting()
    {
        using var game = TestGame.AtHome().Logged("ConfigManager初始化超时").Until(() => Filter.IsInitialized);

        Assert.True(Check("看 www.example.com").IsHidden);
    }

    private static TestGame WithRules(string rules) => WithConfig($$"""{"danmakuFilterRules": {{rules}}}""");

    private static TestGame WithConfig(string config)
    {
        var game = new TestGame(new TestContent().Text("Config/local_config", config));
        // The server is switched off so that the packed text decides, and the manager gets a frame
        // to start before the filter is added.
        game.Add(new ConfigManager { useServerConfigIfAvailable = false });
        game.Frames(1).Add(new DanmakuFilterManager());
        return game;
    }

    private static (bool IsHidden, string Reason, string Content) Check(string content)
    {
        var comment = new DanmakuData { content = content };
        return (Filter.CheckDanmaku(comment, out var reason), reason, comment.content);
    }
}
