/*
 * Turns a watched ad into one unlocked level. The click starts the ad sequence, and its callback
 * goes on only if the sequence reports success: the lowest locked level is unlocked and the next
 * ones are marked with the skip hint. The views come from RebuildRows; while there are none, the
 * unlock still takes place and no hint is set.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Shop;
using VideoGameFramework.UI;

namespace VideoGameFramework.BattlePass;

public sealed partial class BattlePassPage
{
    private const int HintedLevels = 2;

    /// <summary>Works on the live catalogue, so a locked card anywhere may call it, whether or not the page is on.</summary>
    public void OnWatchAdButtonClicked()
    {
        Log.Info("[BattlePassPage] 点击观看广告按钮");
        AdSequenceManager.Instance.StartAdSequence(OnAdSequenceEnded);
    }

    private void OnAdSequenceEnded()
    {
        if (!AdSequenceManager.Instance.IsAdSuccess)
        {
            Log.Info("[BattlePassPage] 广告播放失败，不执行解锁");
            ToastManager.Show("广告播放失败，请重试");
            return;
        }

        Log.Info("[BattlePassPage] 广告序列播放完成");
        // Counted before the search for a level, so an ad counts even when nothing is left to
        // unlock.
        Controller.AddAdCount();
        Log.Info("[BattlePassPage] 已通知ShopManager战令广告计数+1");
        UnlockNextLevel();
    }

    private void UnlockNextLevel()
    {
        // With level 1 unlocked and 2 to 5 locked, next is level 2, and levels 3 and 4 get the
        // hint while 5 does not.
        if (ItemsByLevel().FindAll(item => !item.isVideoUnlocked) is not [var next, .. var stillLocked])
        {
            Log.Info("[BattlePassPage] 没有可解锁的战令商品");
            return;
        }

        ShopManager.Instance.UnlockItem(next.id);
        Log.Info($"[BattlePassPage] 解锁战令商品: {next.name} (Lv.{next.Level})");
        foreach (var item in stillLocked.Take(HintedLevels))
            itemViews.Find(view => view.ItemId == item.id)?.SetCanSkipAd(true);
        RefreshAllBattlePassItems();
    }
}
