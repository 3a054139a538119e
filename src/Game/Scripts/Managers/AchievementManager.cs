/*
 * Keeps two sets of achievement ids, unlocked and claimed, in the store, next to a list of
 * achievements read from a packed config. OnCreated loads all three. CheckAchievementConditions
 * then walks the list and unlocks each entry whose conditions hold, which saves the set and raises
 * the event. The claimed set is the authority, and the hasClaimedReward flags on the records are
 * copies refreshed after each load or save.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Unlocks achievements for good when their conditions hold at a chapter's end, and remembers whose reward was claimed.</summary>
public sealed class AchievementManager : Service<AchievementManager>
{
    private const string UnlockedKey = "UnlockedAchievements";
    private const string ClaimedKey = "ClaimedAchievementRewards";

    public string achievementsPath = "Achievements/achievements_config";

    private List<AchievementData> achievements = [];
    private HashSet<string> unlockedAchievements = [];
    private HashSet<string> claimedRewards = [];

    public event Action<string>? OnAchievementUnlocked;

    public static AchievementManager Instance => FindOrCreate();

    public IReadOnlyList<AchievementData> Achievements => achievements;

    public bool IsAchievementUnlocked(string achievementId) => unlockedAchievements.Contains(achievementId);

    public bool HasClaimedReward(string achievementId) => claimedRewards.Contains(achievementId);

    /// <summary>
    /// With 3 ids unlocked and 12 achievements configured this gives 0.25. An empty list gives 0
    /// instead of dividing by zero.
    /// </summary>
    public float GetCompletionRate() => achievements.Count == 0 ? 0 : (float)unlockedAchievements.Count / achievements.Count;

    public void CheckAchievementConditions()
    {
        Log.Info("【成就系统】开始检查成就条件");
        achievements.ForEach(Check);
        Log.Info("【成就系统】成就条件检查完成");
    }

    public void UnlockAchievement(string achievementId)
    {
        // Add returns false for an id already in the set, so an achievement is saved and announced
        // once, until a reset.
        if (!unlockedAchievements.Add(achievementId))
            return;

        SaveUnlockedAchievements();
        OnAchievementUnlocked?.Invoke(achievementId);
    }

    public void SaveAchievementRewardStatus(string achievementId)
    {
        if (claimedRewards.Add(achievementId))
            SaveClaimedRewards();
    }

    /// <summary>
    /// Both sets are saved empty, and saving the claimed one also clears the flags on the records.
    /// No event is raised.
    /// </summary>
    public void ResetAchievements()
    {
        unlockedAchievements.Clear();
        claimedRewards.Clear();
        SaveUnlockedAchievements();
        SaveClaimedRewards();
    }

    protected override void OnCreated()
    {
        // A config that is missing or cannot be read leaves the list empty, and the player's saved
        // ids are loaded regardless.
        if (Resources.LoadText(achievementsPath) is not { } config)
            Log.Warning("找不到成就配置文件");
        else if (Json.TryRead<AchievementsData>(config, "加载成就配置失败：", out var data))
            achievements = data?.achievements ?? [];

        unlockedAchievements = LoadIds(UnlockedKey, "加载已解锁成就失败：");
        claimedRewards = LoadIds(ClaimedKey, "加载已领取奖励记录失败：");
        // Has to come last, as it needs both the list and the claimed ids.
        MarkClaimedRecords();
    }

    /// <summary>Absent is empty; an empty text is as damaged as any other that is no list.</summary>
    private static HashSet<string> LoadIds(string key, string failure) =>
        Json.TryRead<List<string>>(Store.GetString(key, "[]"), failure, out var ids) ? [.. ids ?? []] : [];

    /// <summary>
    /// Find stops at the first condition that fails, and that one is logged. An achievement without
    /// conditions has none to fail, so it unlocks at the first check.
    /// </summary>
    private void Check(AchievementData achievement)
    {
        if (IsAchievementUnlocked(achievement.achievementId))
        {
            Note("已解锁，跳过检查");
        }
        else if (achievement.conditions.Find(condition => !AchievementCondition.Holds(condition, Store)) is { } unmet)
        {
            Note($"条件未满足: {unmet}");
            Note("未满足所有条件，保持锁定状态");
        }
        else
        {
            Note(achievement.conditions.Count == 0 ? "没有设置条件，默认达成" : "所有条件已满足，解锁成就");
            UnlockAchievement(achievement.achievementId);
        }

        void Note(string note) => Log.Info($"【成就系统】成就 \"{achievement.title}\" {note}");
    }

    private void SaveUnlockedAchievements() => Log.Attempt("保存已解锁成就失败：", () => Store.SaveJson(UnlockedKey, unlockedAchievements));

    private void SaveClaimedRewards()
    {
        Log.Attempt("保存已领取奖励记录失败：", () => Store.SaveJson(ClaimedKey, claimedRewards));
        MarkClaimedRecords();
    }

    /// <summary>
    /// Sets the flag both ways, so ids gone from the set after a reset turn back to false.
    /// </summary>
    private void MarkClaimedRecords() =>
        achievements.ForEach(achievement => achievement.hasClaimedReward = HasClaimedReward(achievement.achievementId));
}
