namespace VideoGameFramework.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
