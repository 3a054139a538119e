namespace VideoGameFramework.Models;

public enum VariablePersistenceType
{
    /// <summary>One value for each chapter; a read adds them up.</summary>
    ChapterConstant,

    /// <summary>One value for the whole game.</summary>
    Accumulative,
}
