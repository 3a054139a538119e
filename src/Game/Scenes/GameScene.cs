/*
 * Creates every screen once, connects them, and returns the scene's root objects as one list.
 * Field initialisers make the independent screens, the constructor makes those that need another
 * screen, and WireHome and WireStory then join buttons and controllers. Build puts the advertising
 * host first, then the services, the screens and the overlays. The canvases for dialogs, offers
 * and notices are shared: services receive them as targets, and Overlays places the same objects
 * in the scene.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>Puts the screens and services of the game together, and leads from one screen to the next.</summary>
public sealed class GameScene
{
    public const string Name = "GameScene";

    /// <summary>
    /// This canvas and the next two are made empty. Services hands them to UIManager,
    /// StaminaManager and ToastManager, so they must exist before it is called.
    /// </summary>
    private readonly Canvas dialogs = new("NotionCanvas", Layer.Dialogs);
    private readonly Canvas offers = new("offers", Layer.Wallet);
    private readonly Canvas notices = new("notices", Layer.Notices);
    private readonly HomeScreen home = new();
    private readonly AchievementsScreen achievements = new();
    private readonly ChapterSelectScreen chapters = new();
    private readonly GalleryScreen gallery = new();
    private readonly ShopScreen shop = new();
    private readonly ItemPopups popups = new();
    private readonly StoryScreen story = new();
    private readonly BattlePassScreen battlePass;
    private readonly CheckpointScreen checkpoints;
    private readonly VariablesScreen variables;
    private readonly MemoryManager memories;

    /// <summary>
    /// These four need the shop, the story's player or the gallery's controller, and a field
    /// initialiser cannot refer to another instance field. They must be set before WireStory, which
    /// passes three of them to the player.
    /// </summary>
    private GameScene()
    {
        battlePass = new BattlePassScreen(shop);
        checkpoints = new CheckpointScreen(story.Player);
        variables = new VariablesScreen(story.Player);
        memories = new MemoryManager { memoryUIController = gallery.Controller, storyPlayerInstance = story.Player };
        WireHome();
        WireStory();
    }

    /// <summary>Services come first, since the screens call on them as they come to life.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new GameScene();
        // The list is filled at once, from left to right, so the services are created only after
        // the constructor has wired the screens. Each call of Build makes a new set of everything.
        return [Advertising.Host(), .. scene.Services().Select(OnItsOwnObject), .. scene.Screens(), .. scene.Overlays()];
    }

    /// <summary>A service may take its object along to another scene, or destroy it.</summary>
    private static SceneObject OnItsOwnObject(Component service) => new SceneObject(service.GetType().Name).With(service);

    /// <summary>
    /// The chapter page opens by switching on its canvas, while the shop, battle pass and
    /// achievements open through methods of their own. The gallery button has no handler here; it
    /// gets a MemoryButton component instead.
    /// </summary>
    private void WireHome()
    {
        home.ChaptersButton.Clicked += () => chapters.Root.IsActive = true;
        home.ShopButton.Clicked += shop.Controller.OpenShop;
        home.BattlePassButton.Clicked += battlePass.Page.Open;
        home.GalleryButton.With(new MemoryButton());
        home.AchievementsButton.Clicked += achievements.View.Show;
        home.Showcases.AddRange(ShopShowcases.Zone(shop), ShopShowcases.Picks(shop), ShopShowcases.BattlePass(shop));
        ServerNotice.AddTo(home);
    }

    /// <summary>
    /// The links run both ways: the player gets the controllers and views, and the controllers get
    /// the story. The two storyPlayer members differ in what they take: the chapter controller gets
    /// the story's root object, the shop controller the player itself.
    /// </summary>
    private void WireStory()
    {
        chapters.Controller.storyPlayer = story.Root;
        shop.Controller.storyPlayer = story.Player;

        story.Player.chapterSelectController = chapters.Controller;
        story.Player.shopController = shop.Controller;
        story.Player.memoryManager = memories;
        story.Player.checkpointView = checkpoints.Root;
        story.Player.variablesView = variables.Root;
        story.VariablesButton.Clicked += variables.View.Show;
        story.ControlLayer.Add(StoryNotices.VariableWidget());

        // An offer of stamina waits on every page, but not over the story's picture.
        offers.With(new Hooks { Frame = () => offers.IsVisible = !story.Root.IsOnScreen });
    }

    /// <summary>In the order that they are created: the later ones ask the first for chapters and variables.</summary>
    private Component[] Services() =>
    [
        new GameManagers { storyPlayer = story.Player },
        new AudioListener(),
        new UIManager { overlayCanvas = dialogs, commonDialogPrefab = Messages.Dialog, commonTipPrefab = Messages.Tip },
        new ToastManager { targetCanvas = notices, toastPrefab = Messages.Toast },
        new StaminaManager { claimCanvas = offers, claimPanelPrefab = Wallet.ClaimPanel },
        new AdManager(),
        new AdRewardManager(),
        new ShopManager { shopDataJson = World.Current.Resources.LoadText("ShopData") },
        memories,
        new ConfigManager { serverUrl = GameSettings.Current.configUrl },
        new DanmakuFilterManager(),
        new DanmakuNetworkManager { serverUrl = GameSettings.Current.commentsUrl },
        Comments.AddTo(story),
    ];

    /// <summary>
    /// The gallery's curtain is a canvas of its own, not a child of the gallery's root, so it has
    /// to be listed here to enter the scene.
    /// </summary>
    private SceneObject[] Screens() =>
    [
        home.Root, shop.Root, popups.Root, battlePass.Root, achievements.Root,
        chapters.Root, story.Root, story.Curtain, checkpoints.Root, variables.Root, gallery.Root, gallery.Curtain,
    ];

    private IEnumerable<SceneObject> Overlays()
    {
        // The menu has faded into this colour.
        var curtain = new Canvas("opening", Layer.Notices).Holding(new Image(new Shape(Theme.Night)).Fill()).With(new FadeAway());
        // The opening curtain stands after the notices canvas, with which it shares a sort order.
        SceneObject[] overlays =
        [
            Wallet.Counters(), Wallet.CoinPopup(), offers, StoryNotices.CheckpointToast(), StoryNotices.ChangeToasts(),
            dialogs, notices, curtain,
        ];
        // The openers of the item popups are built only in development. Otherwise the popups are
        // still in the scene, but TestPanel is not called and no button leads to them.
        return World.Current.Options.IsDevelopment ? [.. overlays, TestPanels.Build(popups.TestPanel())] : overlays;
    }
}
