namespace VideoGameFramework.Engine.Net;

/// <summary>The attempts at one exchange with a server. Each notes here how it went.</summary>
public sealed class Attempts
{
    public const int Most = 3;

    /// <summary>The attempt under way, counted from 1.</summary>
    public int Number { get; private set; }

    public bool HasSucceeded { get; set; }
    public string? LastError { get; set; }

    /// <summary>Lasts until an attempt has succeeded, or the last has failed.</summary>
    /// <param name="attempt">The steps of one attempt.</param>
    /// <param name="pause">What to wait for before a retry, by the number of that retry.</param>
    public Wait Make(Func<IEnumerable<Wait>> attempt, Func<int, Wait> pause)
    {
        return Wait.For(Repeat());

        IEnumerable<Wait> Repeat()
        {
            while (!HasSucceeded && Number < Most)
            {
                if (Number > 0)
                    yield return pause(Number);
                Number++;
                yield return Wait.For(attempt());
            }
        }
    }
}
