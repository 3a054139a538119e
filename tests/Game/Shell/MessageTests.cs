/*
 * Covers the messages laid over the game: dialogs, tips, toasts and dialog windows. The tests open
 * them through their managers or add them to the scene, then tap buttons or advance game time and
 * look at what is left. Callbacks made by Answer write their name into answers, which shows which
 * one ran and how often. xUnit creates the class anew for each test, so game and answers start
 * fresh, and Dispose closes the game.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Tests.Game.Shell;

public sealed class MessageTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_dialog_blocks_what_is_behind_it_and_answers_its_own_callbacks()
    {
        UIManager.Instance!.ShowDialog()!.Show(Answer("first yes"), Answer("first no"), "第一问");
        UIManager.Instance.ShowDialog()!.Show(onCancel: Answer("second no"), title: "第二问");

        Assert.False(game.See("第二问").CanTap("mute-button"));
        // The second dialog has no confirm callback and simply closes. The double tap then reaches
        // the first, whose cancel callback may run once only.
        game.Tap("confirm-button").Gone("第二问").DoubleTap("cancel-button").Gone("dialog");

        Assert.Equal(["first no"], answers);
    }

    [Fact]
    public void A_second_tip_changes_the_text_and_keeps_the_timing()
    {
        UIManager.Instance!.ShowTip("头一句");
        game.Wait(1);
        // The second text arrives at 1 s and the tip still ends between 3.4 and 3.55 s, counted
        // from the first call. A restarted timer would keep it visible longer.
        UIManager.Instance.ShowTip("后一句");

        Assert.True(game.Wait(2.4).Shows("后一句"));
        Assert.False(game.Wait(0.15).Shows("tip"));
    }

    [Fact]
    public void Toasts_do_not_queue_and_stand_still_with_game_time()
    {
        ToastManager.Show("");
        ToastManager.Instance.ShowTestToasts();
        // Time is stopped just before the toasts end. Five more seconds change nothing, and once
        // time runs again all three vanish within 0.15 s, which shows they started together.
        game.Wait(2.7).World.Time.Scale = 0;
        Assert.Equal(3, game.Wait(5).World.Root.FindAll<Toast>().Count);

        game.World.Time.Scale = 1;
        Assert.Empty(game.Wait(0.15).World.Root.FindAll<Toast>());
    }

    [Fact]
    public void A_short_toast_hides_a_longer_one_under_it()
    {
        ToastManager.Show("广告被跳过，无法获得奖励");
        ToastManager.Show("金币不足");

        var toasts = game.Wait(1).World.Root.FindAll<Toast>();
        Assert.Equal(toasts[0].Owner.ScreenBounds, toasts[1].Owner.ScreenBounds);
    }

    [Fact]
    public void A_toast_view_that_was_never_switched_on_shows_its_message_and_goes()
    {
        var view = new ToastView { messageText = new Label() };
        // The view's object starts inactive, so Show has to activate it before anything can be
        // seen or animated.
        game.World.Root.Add(new SceneObject("saved") { IsActive = false }.Holding(view.messageText).With(view));

        view.Show("已保存", duration: 1);

        Assert.Equal(50, game.Wait(0.5).See("已保存").Find<ToastView>().Owner.Position.Y, 1);
        Assert.True(game.Wait(1.2).Gone("已保存").World.Root.Find<SceneObject>("saved") is null);
    }

    [Fact]
    public void A_dialog_window_replaces_the_open_one_and_goes_even_if_its_callback_fails()
    {
        var first = game.World.Root.Add(new DialogWindow("甲", "", Answer("first yes"), Answer("first no")));
        var second = game.World.Root.Add(
            new DialogWindow("乙", "", () => throw new InvalidOperationException("oops"), null) { SortOrder = 999 });

        // The first window closes without either of its callbacks. The second one's exception is
        // logged and must not keep the window open.
        game.Tap("确认").Logged("对话框确认回调执行失败: oops");

        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Empty(answers);
    }

    private Action Answer(string answer) => () => answers.Add(answer);
}
