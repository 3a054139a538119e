/*
 * Builds the main menu in code: Build yields the scene's root objects, and the private methods
 * each make one layer of the menu canvas. The canvas holds the video background, the buttons, the
 * settings and load panels and the transition overlay in that order, and later children lie over
 * earlier ones. MainMenuController receives the whole canvas rather than single controls, so the
 * names given to buttons, sliders and panels here are what tells them apart.
 */
using VideoGameFramework.Analytics;
using VideoGameFramework.Models;
using VideoGameFramework.UI;
using VideoGameFramework.Utility;

namespace VideoGameFramework.Scenes;

public static class MenuScene
{
    public const string Name = "MenuScene";

    private const float ButtonWidth = 400;

    /// <summary>
    /// An iterator, so nothing is built until the caller enumerates it, and a second enumeration
    /// builds a second set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var document = new Canvas("menu").Holding(Background(), MainMenu(), SettingsPanel(), LoadPanel(), TransitionOverlay());
        yield return new SceneObject("Services").With(new AudioListener()).With(new FrameRateManager());
        yield return document.With(new MainMenuController { menuDocument = document, gameSceneName = GameScene.Name });
        yield return ConsentScreen.Build();
        yield return new SceneObject("Session").With(new UserSessionTracker());
    }

    private static SceneObject Background()
    {
        // Player and image share this one texture: the player draws the video into it and the
        // VideoImage shows it. It takes the screen's size at the moment the menu is built.
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        var player = new VideoPlayer
        {
            Clip = World.Current.Resources.LoadVideo("UI/MenuBackground"),
            Target = texture,
            AspectMode = AspectMode.FitOutside,
            Loop = true,
        };
        return new Image(Theme.Page).Fill().Holding(new VideoImage { Texture = texture }.Fill())
            .With(player).With(new Hooks { Enabled = player.Play, Disabled = texture.Dispose });
    }

    private static SceneObject MainMenu() => new SceneObject("main-menu").Fill().Holding(
        Kit.Column(Theme.Margin,
            Kit.Column(0,
                Kit.Logo(GameSettings.Current.title, Theme.Display),
                Kit.Text(GameSettings.Current.tagline, Theme.Heading with { IsBold = false }, Theme.Paper).Outlined()),
            Kit.Column(20,
                Kit.PrimaryButton("new-game-button", "开始游戏").Wide(ButtonWidth),
                Kit.GlassButton("continue-button", "读取存档").Wide(ButtonWidth),
                Kit.GlassButton("settings-button", "设置").Wide(ButtonWidth),
                Kit.GlassButton("quit-button", "退出").Wide(ButtonWidth))).Wide(1200).At(Anchor.Left, 160, 20),
        HomeScreen.MuteButton().At(Anchor.BottomRight, -Theme.Margin, Theme.Wide));

    private static SceneObject SettingsPanel() => Kit.Modal("settings-panel",
        Kit.Panel(860).Holding(
            Kit.Title("设置").Tinted(Theme.Gold),
            Setting("音量", Kit.Slider("volume-slider")),
            Setting("显示字幕", Kit.Switch("subtitle-toggle")),
            Kit.Row(Theme.Gap,
                Link("privacy-policy-link", "《隐私政策》", GameSettings.Current.privacyPolicyUrl),
                Link("user-agreement-link", "《用户协议》", GameSettings.Current.userAgreementUrl)),
            Kit.Button("settings-back-button", "返回").Wide(260)));

    private static Button Link(string name, string text, string url) => Kit.Link(name, text).With(new URLButton { targetURL = url });

    /// <summary>
    /// The spacer takes up what label and control leave of the 700 units, which puts controls of
    /// different widths flush at the same edge.
    /// </summary>
    private static SceneObject Setting(string name, SceneObject control) =>
        Kit.Row(Theme.Gap, Kit.Body(name), Kit.Spacer(), control).Sized(700, Theme.ControlHeight);

    private static SceneObject LoadPanel()
    {
        var slots = Kit.List(out var content, Theme.Tight).Named("save-slots-container").Sized(820, 400);
        // The hint watches content, where the save rows go, but is added to slots, so it does not
        // count as a row itself.
        var hint = Kit.WhileEmpty(content, "还没有存档。在故事里点“存档”即可留下一份。");
        return Kit.Modal("load-panel",
            Kit.Panel(960).Holding(
                Kit.Title("读取存档").Tinted(Theme.Gold),
                slots.Holding(hint),
                Kit.Button("load-back-button", "返回").Wide(260)));
    }

    private static SceneObject TransitionOverlay() =>
        new Veil { Sprite = new Shape(Theme.Night), TransitionSeconds = 0.45f }.Named("transition-overlay").Fill().Solid().Inactive();
}
