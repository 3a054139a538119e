namespace VideoGameFramework.Engine.Logging;

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.Current.Devices.Log.Write(level, message);
}
