/*
 * Loads the card settings on creation and plays the sounds they name through one audio source.
 * Select and appear sounds both end in PlaySound, which keeps loaded clips by path for the next
 * time.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Holds the card settings, and plays the cards' sounds.</summary>
public sealed class CardSystemManager : Service<CardSystemManager>
{
    private const string DefaultConfigPath = "CardSystemConfig";
    private const string ConfigFileName = "CardSystemConfig.json";

    private readonly AudioSource _audioSource = new();
    private readonly Dictionary<string, AudioClip> _audioClips = [];

    public static CardSystemManager Instance => FindOrCreate("使用场景中已存在的CardSystemManager实例", "创建新的CardSystemManager实例");

    public CardSystemConfig Config { get; private set; } = new();

    private static string ConfigFile => Path.Combine(World.Options.DataFolder, ConfigFileName);

    /// <summary>
    /// The packed config comes first, then the file in the data folder, then the defaults. Empty
    /// packed text counts as absent. A file written by SaveConfig is therefore read only where no
    /// packed config exists.
    /// </summary>
    public void LoadConfig()
    {
        if (Resources.LoadText(DefaultConfigPath) is { Length: > 0 } packed)
        {
            Config = CardSystemConfig.FromJson(packed);
            Log.Info("从Resources加载卡牌系统配置");
        }
        else if (File.Exists(ConfigFile))
        {
            Config = CardSystemConfig.LoadFromFile(ConfigFile);
            Log.Info($"从文件加载卡牌系统配置: {ConfigFile}");
        }
        else
        {
            Config = new CardSystemConfig();
            Log.Info("使用默认卡牌系统配置");
        }
    }

    public void SaveConfig() => Config.SaveToFile(ConfigFile);

    /// <summary>
    /// Null for an empty id as well as for one that no deck has.
    /// </summary>
    public CardSystemConfig.CardDeckConfig? GetDeckConfig(string? deckId) =>
        string.IsNullOrEmpty(deckId) ? null : Config.cardDecks.Find(deck => deck.deckId == deckId);

    public void PlayCardSelectSound() => PlaySound(Config.selectCardSoundPath);

    /// <summary>
    /// A deck that is unknown, or has no sound of its own, falls back to the general appear sound.
    /// </summary>
    public void PlayCardAppearSound(string? deckId) =>
        PlaySound(GetDeckConfig(deckId)?.customAppearSound is { Length: > 0 } custom ? custom : Config.cardAppearSoundPath);

    protected override void OnCreated()
    {
        Owner.AddComponent(_audioSource);
        LoadConfig();
    }

    private void PlaySound(string path)
    {
        // An empty path means that no sound is set, so it passes without a warning.
        if (path.Length == 0)
            return;

        // A path that fails to load is not stored, so it is tried again at the next call.
        if ((_audioClips.GetValueOrDefault(path) ?? Resources.LoadSound(path)) is not { } clip)
        {
            Log.Warning($"无法加载音效: {path}");
            return;
        }

        _audioClips[path] = clip;
        _audioSource.PlayOnce(clip);
    }
}
