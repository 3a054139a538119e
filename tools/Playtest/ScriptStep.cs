namespace VideoGameFramework.Playtest;

/// <summary>One line of a script, understood and ready to be played.</summary>
/// <param name="Line">Counted from 1.</param>
internal sealed record ScriptStep(int Line, string Text, Action<ScriptPlayer> Play);
