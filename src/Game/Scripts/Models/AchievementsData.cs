/*
 * Wraps the achievements in a root object whose list starts empty, not null.
 */
namespace VideoGameFramework.Models;

public sealed class AchievementsData
{
    public List<AchievementData> achievements = [];
}
