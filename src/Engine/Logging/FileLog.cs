using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace VideoGameFramework.Engine.Logging;

/// <summary>The rolling log of a data folder: written off the frame, and under 20 MB in all.</summary>
public sealed class FileLog(string dataFolder, bool echoToConsole) : ILogSink, IDisposable
{
    private const int FileSizeLimit = 4_000_000;
    private const int FileCount = 4;
    private const int LongestMessage = 8_000;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.Async(sink => sink.File(
            Path.Combine(dataFolder, "logs", "game.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            fileSizeLimitBytes: FileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FileCount))
        .CreateLogger();

    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage)
            message = string.Concat(message.AsSpan(0, LongestMessage), "…");

        logger.Write(ToSerilog(level), "{Text}", message);
        if (echoToConsole)
            Console.WriteLine($"{level}: {message}");
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The disk is full, and the log's last lines are the one thing that may be lost to that.
        }
    }

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };
}
