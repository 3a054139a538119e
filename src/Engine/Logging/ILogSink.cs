namespace VideoGameFramework.Engine.Logging;

public interface ILogSink
{
    /// <summary>May be called from any thread, and does not wait for the disk.</summary>
    void Write(LogLevel level, string message);
}
