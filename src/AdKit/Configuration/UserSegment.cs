/*
 * Describes one player to a network; two records with equal but separate CustomValues dictionaries
 * compare unequal.
 */
namespace VideoGameFramework.AdKit.Configuration;

public sealed record UserSegment(
    int Age,
    string Gender,
    string Channel,
    string SubChannel,
    string UserId,
    string UserValueGroup,
    IReadOnlyDictionary<string, string> CustomValues);
