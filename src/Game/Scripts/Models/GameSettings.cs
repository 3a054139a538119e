using System.Text.Json;

namespace VideoGameFramework.Models;

/// <summary>The content's settings.json: where the servers are, and what the scenes must know of the story.</summary>
public sealed class GameSettings
{
    public string title = "互动影游";
    public string tagline = "";

    public string configUrl = "http://127.0.0.1:5300/config";
    public string analyticsUrl = "http://127.0.0.1:5900";
    public string commentsUrl = "http://127.0.0.1:5000";

    public string privacyPolicyUrl = "";
    public string userAgreementUrl = "";

    public string adAppId = "";
    public string adMediationConfig = "";
    public string splashAdId = "";
    public string rewardAdId = "";
    public string fullScreenAdId = "";

    /// <summary>The story variable that stays in view while a chapter plays, if any, and the text around its "{value}".</summary>
    public string shownVariable = "";

    public string shownVariableFormat = "{value}";

    /// <summary>The shop category, by name, that the home screen's zone shows and that the theme view splits into tiers.</summary>
    public string showcaseCategory = "";

    /// <summary>The story variable that places the player among those tiers.</summary>
    public string themeVariable = "";

    public List<TierSettings> themeTiers = [];

    /// <summary>Up to three shop items, by name, that get a card on the home screen.</summary>
    public List<string> showcaseItems = [];

    /// <summary>Battle-pass items, by name, that the home screen does not give away.</summary>
    public List<string> battlePassExcludeNames = [];

    public static GameSettings Current => World.Current.Shared(Load);

    private static GameSettings Load()
    {
        var file = Path.Combine(World.Current.Options.ContentFolder, "settings.json");
        try
        {
            return Json.Read<GameSettings>(File.ReadAllText(file)) ?? new GameSettings();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{file} cannot be read, so the defaults apply: {exception.Message}");
            return new GameSettings();
        }
    }
}
