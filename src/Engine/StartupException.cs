namespace VideoGameFramework.Engine;

/// <summary>The game cannot start. The message is one line that tells the user what to do.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
