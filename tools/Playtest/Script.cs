/*
 * Turns a script's text into steps that a ScriptPlayer can run. Read loads the file, Parse drops
 * blank lines and those starting with #, and Understand maps each remaining line to an action that
 * is only called later, during play. A line that is no step raises a StartupException naming it.
 */
using System.Globalization;

namespace VideoGameFramework.Playtest;

/// <summary>Reads a script whole, so that a slip in its last line is told before the game opens.</summary>
internal static class Script
{
    /// <summary>
    /// Shown to the user only; a new step must be added both here and in Understand.
    /// </summary>
    private const string Grammar = "see X, gone X, tap X, key KEY, type TEXT, wait SECONDS, shot FILE.png or quit";

    public static IReadOnlyList<ScriptStep> Read(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The script {file} cannot be read. Give the path of a text file with one step a line.", error);
        }
    }

    /// <summary>
    /// Lines are numbered before blanks and comments are dropped, so messages match the file.
    /// Trimming also removes the carriage return of Windows line ends.
    /// </summary>
    public static IReadOnlyList<ScriptStep> Parse(string script) =>
    [
        .. script.Split('\n', StringSplitOptions.TrimEntries)
            .Index()
            .Where(line => line.Item is not ([] or ['#', ..]))
            .Select(line => Parse(line.Index + 1, line.Item)),
    ];

    /// <summary>
    /// Splits at the first space or tab only, so "type hello world" keeps "hello world" whole.
    /// </summary>
    private static ScriptStep Parse(int line, string text) => new(line, text,
        Understand(text.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries))
        ?? throw new StartupException($"Line {line} of the script, \"{text}\", is no step. Use {Grammar}."));

    /// <summary>
    /// Gives null for an unknown word, a missing argument, or a key or number that does not parse;
    /// the caller turns that into the error.
    /// </summary>
    private static Action<ScriptPlayer>? Understand(string[] words) => words switch
    {
        ["see", var target] => player => player.See(target),
        ["gone", var target] => player => player.Driver.Gone(target),
        ["tap", var target] => player => player.Driver.Tap(target),
        ["key", var name] when ParseKey(name) is { } key => player => player.Driver.Key(key),
        ["type", var text] => player => player.Driver.Type(text),
        ["wait", var number] when ParseSeconds(number) is { } seconds => player => player.Driver.Wait(seconds),
        ["shot", var file] => player => player.Shoot(file),
        ["quit"] => player => player.Quit(),
        _ => null,
    };

    /// <summary>
    /// Enum.TryParse also accepts numbers, so the name must begin with a letter. It is not empty,
    /// because the line was trimmed before it was split.
    /// </summary>
    private static Key? ParseKey(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : null;

    /// <summary>
    /// Zero is allowed. NaN fails the comparison with 0, and infinity is refused because Wait would
    /// then run until the game quits.
    /// </summary>
    private static double? ParseSeconds(string number) =>
        double.TryParse(number, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && double.IsFinite(seconds) ? seconds : null;
}
