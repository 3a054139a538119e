/*
 * Wires up the start menu: new game, the list of saves, settings and quitting. OnCreated finds the
 * widgets and attaches their handlers. A new game and a chosen save both run EnterGame, which
 * covers the menu and then loads the game scene, while the continue button only opens the list of
 * saves. Volume and subtitle settings go straight to Preferences when changed.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>The start screen. It finds its widgets in the menu's document by name.</summary>
public sealed class MainMenuController : Component
{
    private const float TransitionSeconds = 0.5f;

    public required SceneObject menuDocument;
    public string gameSceneName = "GameScene";

    /// <summary>
    /// Both panels are looked up on each use, so a missing one shows up only when it is first
    /// needed.
    /// </summary>
    private SceneObject SettingsPanel => Element<SceneObject>("settings-panel");
    private SceneObject LoadPanel => Element<SceneObject>("load-panel");

    protected override void OnCreated()
    {
        Element<Button>("new-game-button").Clicked += () => StartRoutine(EnterGame());
        Element<Button>("continue-button").Clicked += ShowLoadPanel;
        Element<Button>("load-back-button").Clicked += () => LoadPanel.IsActive = false;
        Element<Button>("settings-button").Clicked += () => SettingsPanel.IsActive = true;
        Element<Button>("settings-back-button").Clicked += () => SettingsPanel.IsActive = false;
        Element<Button>("quit-button").Clicked += World.Quit;

        var volume = Element<Slider>("volume-slider");
        // Set before the handler is attached, so that showing the stored level does not write it
        // back. The subtitle toggle keeps the same order.
        volume.Value = Preferences.SoundLevel;
        volume.Changed += level => Preferences.SoundLevel = level;

        var subtitles = Element<Toggle>("subtitle-toggle");
        subtitles.IsOn = Preferences.ShowsSubtitles;
        subtitles.Changed += isOn => Preferences.ShowsSubtitles = isOn;
    }

    /// <summary>
    /// Throws when nothing fits the name and type, so a button missing from the document fails in
    /// OnCreated and not at the first tap.
    /// </summary>
    private T Element<T>(string name) where T : SceneObject =>
        menuDocument.Find<T>(name) ?? throw new InvalidOperationException($"The menu has no {typeof(T).Name} named \"{name}\".");

    private void ShowLoadPanel()
    {
        LoadPanel.IsActive = true;
        var saveSlotContainer = Element<ScrollView>("save-slots-container");
        // The old buttons go first, or opening the panel again would list each save twice. The
        // list is read anew, so it shows the saves as they are now.
        saveSlotContainer.Content.DestroyChildren();
        foreach (var slot in DataManager.Instance.GetAllSaveSlots())
            saveSlotContainer.Content.Add(SlotButton(slot));
    }

    /// <summary>
    /// Each button keeps its own slot for the click, which enters the game with that save.
    /// </summary>
    private Button SlotButton(SaveSlotInfo slot) => new Button().Named(slot.slotName).Styled("save-slot")
        .Holding(new Label(slot.GetDisplayName()).Styled("save-slot-name"), new Label(slot.description).Styled("save-slot-description"))
        .OnClick(() => StartRoutine(EnterGame(slot)));

    /// <summary>The overlay takes all input from its first moment, so the game is entered once.</summary>
    private IEnumerable<Wait> EnterGame(SaveSlotInfo? slot = null)
    {
        StoryLibrary.Current.ReadAhead();
        var overlay = Element<SceneObject>("transition-overlay");
        overlay.IsActive = true;
        overlay.Alpha = 0;
        yield return Wait.NextFrame;
        overlay.Alpha = 1;
        // Unscaled time passes even when the time scale is 0, so a paused game cannot hold up the
        // change of scene.
        yield return Wait.UnscaledSeconds(TransitionSeconds);
        // The save is loaded before the scene, so the scene starts with its data in place. A new
        // game has no slot and skips this step.
        if (slot is not null)
            DataManager.Instance.LoadGame(slot.slotName);
        World.LoadScene(gameSceneName);
    }
}
