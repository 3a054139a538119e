using VideoGameFramework.Ads;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.Shop;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>Puts the screens of the game together, and leads from one to the next.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static IEnumerable<SceneObject> Build()
    {
        var dialogs = new Canvas("NotionCanvas", Layer.Dialogs);
        var notices = new Canvas("notices", Layer.Notices);
        var home = new HomeScreen();
        var achievements = new AchievementsScreen();
        home.AchievementsButton.Clicked += achievements.View.Show;
        var chapters = new ChapterSelectScreen();
        var gallery = new GalleryScreen();
        var story = new StoryScreen();
        (chapters.Controller.storyPlayer, story.Player.chapterSelectController) = (story.Root, chapters.Controller);
        var memories = new MemoryManager { memoryUIController = gallery.Controller, storyPlayerInstance = story.Player };
        story.Player.memoryManager = memories;
        var checkpoints = new CheckpointScreen(story.Player);
        story.Player.checkpointView = checkpoints.Root;
        var variables = new VariablesScreen(story.Player);
        story.Player.variablesView = variables.Root;
        story.VariablesButton.Clicked += variables.View.Show;
        story.ControlLayer.Add(StoryNotices.VariableWidget());
        home.ChaptersButton.Clicked += () => chapters.Root.IsActive = true;
        home.GalleryButton.With(new MemoryButton());
        ServerNotice.AddTo(home);
        var shop = new ShopScreen();
        var popups = new ItemPopups();
        (shop.Controller.storyPlayer, story.Player.shopController) = (story.Player, shop.Controller);
        home.ShopButton.Clicked += shop.Controller.OpenShop;
        var battlePass = new BattlePassScreen(shop);
        home.BattlePassButton.Clicked += battlePass.Page.Open;
        home.Showcases.AddRange(ShopShowcases.Zone(shop), ShopShowcases.Picks(shop), battlePass.Showcase());

        // First, since the other services and the screens ask it for chapters and variables as they come to life.
        yield return Service(new GameManagers { storyPlayer = story.Player });
        yield return new SceneObject("Listener").With(new AudioListener());
        yield return Service(new UIManager { overlayCanvas = dialogs, commonDialogPrefab = Messages.Dialog, commonTipPrefab = Messages.Tip });
        yield return Service(new ToastManager { targetCanvas = notices, toastPrefab = Messages.Toast });
        yield return Service(new StaminaManager { claimCanvas = dialogs, claimPanelPrefab = Wallet.ClaimPanel });
        yield return Advertising.Host();
        yield return Service(new AdManager());
        yield return Service(new AdRewardManager());
        yield return Service(new ShopManager { shopDataJson = World.Current.Resources.LoadText("ShopData") });
        yield return Service(memories);
        yield return Service(new ConfigManager { serverUrl = GameSettings.Current.configUrl });
        yield return Service(new DanmakuFilterManager());
        yield return Service(new DanmakuNetworkManager { serverUrl = GameSettings.Current.commentsUrl });
        yield return Service(Comments.AddTo(story));

        // Before home: the shop loads its catalogue anew on its first frame, and the showcases must bind to those records.
        yield return shop.Root;
        yield return popups.Root;
        yield return home.Root;
        yield return battlePass.Root;
        yield return achievements.Root;
        yield return chapters.Root;
        yield return story.Root;
        yield return checkpoints.Root;
        yield return variables.Root;
        yield return gallery.Root;

        yield return Wallet.Counters();
        yield return Wallet.CoinPopup();
        yield return StoryNotices.CheckpointToast();
        yield return StoryNotices.ChangeToasts();
        yield return dialogs;
        yield return notices;

        if (World.Current.Options.IsDevelopment)
            yield return TestPanels.Build(popups.TestPanel());
    }

    /// <summary>Each service has an object of its own, since it may take that along to another scene, or destroy it.</summary>
    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).With(service);
}
