/*
 * Fills a list row from an achievement and pays out its reward on a click. Initialize stores the
 * data and sets the locked or unlocked look; an unlock animation can later switch that look. A
 * claim goes to the currency manager, and its callback records the claim, shows a tip and shrinks
 * the button away.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Views;

/// <summary>One achievement in the list, with the button that claims its reward.</summary>
public sealed class AchievementItemUI : Component
{
    private const float FadeSeconds = 0.3f;

    public required Image iconImage;
    public required Label titleText;
    public required Label chapterText;
    public required Label descriptionText;
    public required SceneObject lockIcon;
    public required Button rewardButton;
    public Image? coinIcon;
    public required Label coinAmountText;
    public float rewardAnimDuration = 0.5f;

    private AchievementData achievementData = new();
    private bool isUnlocked;

    private bool CanClaim => isUnlocked && !achievementData.hasClaimedReward && achievementData.coinReward > 0;

    public void Initialize(AchievementData achievement, bool unlocked)
    {
        // Stored before ShowState runs, because the button's visibility reads it through CanClaim.
        achievementData = achievement;
        if (Resources.LoadPicture(achievement.iconPath) is { } icon)
            iconImage.Sprite = icon;
        else if (achievement.iconPath.Length > 0)
            Log.Warning($"图标加载失败: {achievement.iconPath}");

        chapterText.Text = ChapterManager.Instance.GetChapter(achievement.chapterId)?.chapterName ?? "未知章节";
        titleText.Text = achievement.title;
        descriptionText.Text = achievement.description;
        coinAmountText.Text = $"{achievement.coinReward}";
        ShowState(unlocked);
    }

    /// <summary>
    /// The look changes at zero alpha, between fading out and fading in, so the swap itself is not
    /// seen.
    /// </summary>
    public void PlayUnlockAnimation() => Owner.FadeTo(0, FadeSeconds).Then(() =>
    {
        ShowState(unlocked: true);
        Owner.FadeTo(1, FadeSeconds);
    });

    protected override void OnCreated() => rewardButton.Clicked += Claim;

    private void ShowState(bool unlocked)
    {
        isUnlocked = unlocked;
        lockIcon.IsActive = !unlocked;
        rewardButton.IsActive = CanClaim;
    }

    /// <summary>A reward that the wallet refuses stays to be claimed.</summary>
    private void Claim()
    {
        // Checked again on the click, since the button may still be showing after the state behind
        // it has changed.
        if (!CanClaim)
            return;

        CurrencyManager.Instance.AddCurrency(achievementData.coinReward, callback: (isPaid, _) =>
        {
            if (!isPaid)
                return;

            // Recorded after the payment succeeded; the other way round, a refused payment would
            // cost the player the reward.
            AchievementManager.Instance.SaveAchievementRewardStatus(achievementData.achievementId);
            UIManager.Instance?.ShowTip($"获得 {achievementData.coinReward} 金币!");
            StartRoutine(PopAway());
        });
    }

    private IEnumerable<Wait> PopAway()
    {
        // The two shares add up to rewardAnimDuration: 0.5 gives 0.15 seconds of growing and 0.35
        // of shrinking.
        yield return rewardButton.ScaleTo(1.2f, rewardAnimDuration * 0.3f);
        yield return rewardButton.ScaleTo(0, rewardAnimDuration * 0.7f);
        rewardButton.IsActive = false;
    }
}
