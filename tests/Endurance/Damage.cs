namespace VideoGameFramework.Tests.Endurance;

/// <summary>The ways in which a file or a stored value goes bad.</summary>
public enum Damage
{
    Missing,
    CutShort,
    WrongShape,
    WrongTypes,
    Nulls,
    WildNumbers,
}
