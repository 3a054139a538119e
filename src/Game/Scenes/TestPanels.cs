/*
 * Puts a drawer of test actions, and the button that opens it, on a canvas of its own. Build lines
 * up the panels made here, then those that the caller passes in. Screens can shape their own with
 * Panel, and an action that needs a clear view can shut the drawer through CloseDrawerOf.
 */
using VideoGameFramework.Demo;
using VideoGameFramework.UI;
using VideoGameFramework.Utility;

namespace VideoGameFramework.Scenes;

/// <summary>The development build's drawer of test panels.</summary>
public static partial class TestPanels
{
    /// <summary>
    /// Build names the drawer with this and CloseDrawerOf searches for it, so both must use the
    /// same constant.
    /// </summary>
    private const string DrawerName = "test-panels";

    public static SceneObject Build(params SceneObject[] screenPanels)
    {
        var drawer = new Image(Theme.Panel).Named(DrawerName).Column(Theme.Gap, Theme.Wide, Align.Start).Solid()
            .At(Anchor.Top, y: -Theme.HeaderHeight).Inactive();
        drawer.Holding(Currency(), Toasts(), AdService(), AdComponents()).Holding(screenPanels);

        // The handle stands beside the drawer and not inside it, or it would vanish with the
        // closed drawer and could not open it again.
        var handle = Kit.GlassButton("test-panels-button", "测试").Tall(48).At(Anchor.BottomLeft, 8, 8)
            .OnClick(() => drawer.IsActive = !drawer.IsActive);
        return new Canvas("development", Layer.TestPanels).Holding(handle, drawer).With(new JsonTest());
    }

    /// <summary>One panel: a name and a row of actions.</summary>
    public static SceneObject Panel(string title, params SceneObject[] actions) =>
        Kit.Column(Theme.Tight, Kit.Caption(title), Kit.Row(Theme.Tight, actions));

    /// <summary>
    /// Searches from the action's Top, and does nothing if no drawer is found there.
    /// </summary>
    public static void CloseDrawerOf(SceneObject action) => action.Top.Find<SceneObject>(DrawerName)?.IsActive = false;

    private static SceneObject Currency()
    {
        // One demo supplies both amounts and handlers. The captions are read once, here, so a
        // later change to an amount does not show on its button.
        var demo = new CurrencySystemDemo();
        return Panel("货币",
            Kit.Button("add-small-button", $"+{demo.smallAmount}").OnClick(demo.OnAddSmallButtonClicked),
            Kit.Button("add-large-button", $"+{demo.largeAmount}").OnClick(demo.OnAddLargeButtonClicked),
            Kit.Button("subtract-button", $"-{demo.subtractAmount}").OnClick(demo.OnSubtractButtonClicked),
            Kit.Button("buy-item-button", $"购买 {demo.itemPrice}").OnClick(demo.OnBuyItemButtonClicked),
            Kit.Button("reset-gold-button", "清零").OnClick(demo.OnResetButtonClicked)).With(demo);
    }

    private static SceneObject Toasts() => Panel("提示",
        Kit.Button("test-toast-button", "一条").OnClick(() => ToastManager.Instance.ShowTestToast()),
        Kit.Button("test-toasts-button", "三条").OnClick(() => ToastManager.Instance.ShowTestToasts()));
}
