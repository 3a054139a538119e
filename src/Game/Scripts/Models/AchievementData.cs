namespace VideoGameFramework.Models;

public sealed class AchievementData
{
    public string achievementId = "";

    /// <summary>Where the panel files it. The conditions do not depend on it.</summary>
    public string chapterId = "";

    public string title = "";
    public string description = "";
    public string iconPath = "";
    public int points;

    /// <summary>The gold paid when the reward is claimed; 0 or less for none.</summary>
    public int coinReward;

    /// <summary>Follows the stored claims, whatever the file says.</summary>
    public bool hasClaimedReward;

    /// <summary>See <see cref="AchievementCondition"/>. Without any, it unlocks at the next chapter's end.</summary>
    public List<string> conditions = [];
}
