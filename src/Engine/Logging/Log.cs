namespace VideoGameFramework.Engine.Logging;

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Runs a step. If it throws, that costs an error line: the given words, the message and the trace.</summary>
    /// <returns>Whether the step ran through.</returns>
    public static bool Attempt(string failure, Action? step)
    {
        try
        {
            step?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Error(failure + exception.WithTrace());
            return false;
        }
    }

    /// <summary>The message, and on the next line the trace.</summary>
    public static string WithTrace(this Exception exception) => $"{exception.Message}\n{exception.StackTrace}";

    private static void Write(LogLevel level, string message) => World.Current.Devices.Log.Write(level, message);
}
