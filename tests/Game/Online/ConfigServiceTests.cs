/*
 * Follows configuration from its sources to those who use it. ConfigManager asks a server, then
 * turns to the copy saved on disk and then to the packed default; the first tests break these
 * sources one after another. Later ones set values by hand and check what is written to the store
 * and the packed file, and what ConfigValueTrigger and ConfigVariableListener report. Servers run
 * locally and an answer of null means that none is sent. Components need a frame after being added
 * before values are set.
 */
using System.Net;
using VideoGameFramework.Components;
using VideoGameFramework.Managers;
using static VideoGameFramework.Components.ConfigValueTrigger;

namespace VideoGameFramework.Tests.Game.Online;

public sealed class ConfigServiceTests
{
    private const string PackedNotice = "今夜中元";
    private const string ServedConfig = """{"notice": {"enabled": true, "text": "<color=red>今晚停航</color>"}, "limit": 3, "nothing": null}""";

    [Fact]
    public void A_served_notice_shows_at_home_and_outlasts_the_server()
    {
        using var server = new CommentServer { Config = ServedConfig };
        using var game = TestGame.AtHome(server.Content()).See("notice > <color=red>今晚停航");
        // The copy holds the served text unchanged, including the null entry, and it is what the
        // restart below has to live on.
        Assert.Equal(ServedConfig, File.ReadAllText(game.Data["server_config.json"]));

        server.Http.Answer = _ => new("", 500);
        game.KillAndRestart();
        // A boolean is stored as an integer under a key ending in "_bool", while the number 3 is
        // stored as text under the plain key.
        Assert.Equal((1, "3"), (game.Store.GetInt("Config_notice.enabled_bool"), game.Store.GetString("Config_limit")));
        game.See("今晚停航");

        ConfigManager.Instance.SetConfigValue("notice.text", "明早复航");
        game.See("notice > 明早复航");
        ConfigManager.Instance.SetConfigValue("notice.enabled", false);
        game.Gone("notice");
    }

    /// <summary>
    /// The answers fail by status, by not being JSON, and by an escaped half of a surrogate pair,
    /// which looks like JSON but cannot become text. Each is tried three times.
    /// </summary>
    [Theory]
    [InlineData("", 500, "响应代码: 500")]
    [InlineData("<html>", 200, "服务器返回的JSON解析失败")]
    [InlineData("""{"a": "\ud800"}""", 200, "服务器返回的JSON解析失败")]
    public void After_three_bad_answers_and_a_damaged_copy_the_packed_default_applies(string body, int status, string logged)
    {
        using var server = new TestServer(_ => new(body, status));
        using var game = new TestGame(TestContent.Sample().Setting("configUrl", server.Url));
        game.Data.Write("server_config.json", "{\"notice\":");

        game.OpenHome().See(PackedNotice);
        Assert.Equal((3, 3), (server.Requests.Count, game.Log.Count(logged)));
        // Game time shows that the attempts are spaced out, yet the player is not held up for
        // longer than 15 seconds.
        Assert.InRange(game.World.Time.Now, 6, 15);
        // Neither the bad answers nor the packed default may overwrite the copy, even though it is
        // unreadable.
        Assert.Equal("{\"notice\":", File.ReadAllText(game.Data["server_config.json"]));
    }

    [Fact]
    public void A_hanging_server_and_no_default_end_in_an_empty_configuration_announced_once()
    {
        using var server = new TestServer(_ => null);
        using var game = new TestGame(new TestContent());
        var config = game.Add(new ConfigManager { serverUrl = server.Url, timeoutSeconds = 0.5f });
        var wasInitialized = new List<bool>();
        // The list records the flag as seen from inside the event. One false entry means that the
        // event came once and before IsInitialized was set, so handlers cannot rely on that flag.
        config.OnConfigLoaded += _ => wasInitialized.Add(config.IsInitialized);

        game.Until(() => config.IsInitialized).Logged("找不到本地配置文件: Config/local_config");
        Assert.Equal([false], wasInitialized);
        Assert.Empty(config.GetConfig().GetAllKeys());
    }

    [Fact]
    public void A_new_address_is_fetched_under_its_own_name()
    {
        using var server = new TestServer(_ => new("""{"a": 1}"""));
        using var game = new TestGame();
        // The name is resolved to this machine, so no outside lookup is needed. The Host header
        // must still carry the name and port, not the address.
        game.Network.Hosts["config.test"] = [IPAddress.Loopback];
        game.Add(new ConfigManager());
        game.Frames(1);

        ConfigManager.Instance.SetServerUrl($"http://config.test:{server.Port}/config?v=2");
        // The extra ten seconds leave room for a second request, which the check for a single one
        // would catch.
        game.Until(() => ConfigManager.Instance.IsInitialized).Wait(10);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("/config?v=2", $"config.test:{server.Port}"), (request.Target, request.Headers["Host"]));
        Assert.Equal(["a"], ConfigManager.Instance.GetConfig().GetAllKeys());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_development_build_writes_into_the_packed_default(bool isDevelopment)
    {
        var content = new TestContent().Text("Config/local_config", """{"kept": 1}""");
        using var game = new TestGame(content, isDevelopment);
        var config = game.Add(new ConfigManager { excludeFromPrefs = ["secret"] });

        config.SetConfigValue("secret", "s");
        config.SetConfigValue("lists.ids", "[1, 2]");
        config.SetConfigValue("dialogueSpeed", 1.5f);
        config.SaveCurrentConfigToFile();

        // Keys already in the file keep their place and new ones follow in the order they were
        // set. "secret" is kept out of the store but not out of the file.
        string[] written = ["kept", "secret", "lists.ids", "dialogueSpeed"];
        var packed = DynamicConfig.FromJson(File.ReadAllText(content.Folder["Resources/Config/local_config.json"]));
        Assert.Equal(isDevelopment ? written : ["kept"], packed.GetAllKeys());
        Assert.Equal(isDevelopment ? 1 : 0, game.Log.Count("当前配置已成功保存到文件"));
        // Both builds write to the store. The list loses its blank on the way, and a float gets a
        // key ending in "_float".
        Assert.Equal(("[1,2]", 1.5f), (game.Store.GetString("Config_lists.ids"), game.Store.GetFloat("Config_dialogueSpeed_float")));
        config.ClearPrefsConfig();
        Assert.False(game.Store.HasKey("Config_secret") || game.Store.HasKey("Config_dialogueSpeed_float"));
    }

    /// <summary>
    /// Floats are compared with a tolerance, so 0.10000001 equals 0.1 but 0.1001 does not. For
    /// booleans 1.0 and "TRUE" both count as true, and "greater than" never holds. A wanted value
    /// that cannot be read, such as "five", fires nothing, not even for "not equals".
    /// </summary>
    [Theory]
    [InlineData(ConfigValueTrigger.ValueType.Integer, ComparisonOperation.GreaterThan, "5", 7.0, 5.0, "met lost")]
    [InlineData(ConfigValueTrigger.ValueType.Float, ComparisonOperation.Equals, "0.1", 0.10000001, 0.1001, "met lost")]
    [InlineData(ConfigValueTrigger.ValueType.String, ComparisonOperation.NotEquals, "", "a", "b", "met")]
    [InlineData(ConfigValueTrigger.ValueType.Boolean, ComparisonOperation.Equals, "true", 1.0, "TRUE", "met")]
    [InlineData(ConfigValueTrigger.ValueType.Boolean, ComparisonOperation.GreaterThan, "false", true, false, "")]
    [InlineData(ConfigValueTrigger.ValueType.Integer, ComparisonOperation.NotEquals, "five", 1.0, 2.0, "")]
    public void A_trigger_fires_on_edges_only(
        ConfigValueTrigger.ValueType type, ComparisonOperation operation, string wanted, object first, object second, string expected)
    {
        using var game = new TestGame();
        var heard = new List<string>();
        game.Add(new ConfigValueTrigger
        {
            configPropertyPath = "key",
            valueType = type,
            comparisonOperation = operation,
            comparisonValue = wanted,
            onConditionMet = () => heard.Add("met"),
            onConditionLost = () => heard.Add("lost"),
        });
        game.Frames(1);

        // The first value is set twice, so a trigger that fired on each update instead of on a
        // change of outcome would add a second "met".
        foreach (var value in new[] { first, first, second })
            ConfigManager.Instance.SetConfigValue("key", value);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_listener_reports_changes_and_flips_in_order()
    {
        using var game = new TestGame();
        var heard = new List<string>();
        game.Add(new ConfigVariableListener
        {
            configVariablePath = "key",
            variableType = ConfigVariableListener.VariableType.Integer,
            equalToValue = "0",
            onValueChanged = () => heard.Add("changed"),
            onValueEqual = () => heard.Add("equal"),
            onValueNotEqual = () => heard.Add("unequal"),
            onValueBecameEqual = () => heard.Add("joined"),
            onValueBecameNotEqual = () => heard.Add("parted"),
        });
        game.Frames(1);

        foreach (var value in new[] { 1, 1, 2, 0 })
            ConfigManager.Instance.SetConfigValue("key", value);
        // The unset key reads as 0, which gives "changed equal" at the start. Setting 1 adds
        // "changed unequal parted" and its repeat nothing; 2 adds only "changed", as it is still
        // unequal; 0 adds "changed equal joined".
        Assert.Equal("changed equal changed unequal parted changed changed equal joined", string.Join(' ', heard));
    }
}
