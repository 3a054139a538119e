/*
 * Parses the command line into LaunchOptions, hands them to the launch callback and turns the
 * outcome into an exit code. Run sets the action, parses, then invokes it; Read builds the options
 * only at that point, so a bad argument never reaches the game. A StartupException, thrown here
 * for a parse error or by the launch itself, gives CannotStart; any other exception gives Crashed
 * and is printed in full.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace VideoGameFramework.Desktop;

/// <summary>The command line of a program that opens the game. Whatever keeps it from starting is told in one line.</summary>
public sealed class LaunchCommand : Command
{
    public const int CannotStart = 2;
    public const int Crashed = 3;

    private readonly Option<string> content = new("--content") { Description = "The folder with the story.", HelpName = "DIR" };
    private readonly Option<string> data = new("--data") { Description = "The folder for progress and logs.", HelpName = "DIR" };
    private readonly Option<bool> dev = new("--dev") { Description = "Show the test panels." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Write the log to the console too." };

    private readonly Option<PixelSize?> window = new("--window")
    {
        Description = "The window's size; 1280x720 by default.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public LaunchCommand(string name, string description) : base(name, description)
    {
        // A plain Command, unlike a RootCommand, brings no help option of its own, so one is added
        // here.
        foreach (var option in (Option[])[content, data, window, dev, verbose, new HelpOption()])
            Add(option);
    }

    /// <summary>The nearest "content" folder beside the program or above it.</summary>
    public static string DefaultContentFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs one parent at a time: from /a/bin/net it tries /a/bin/net, /a/bin, /a and
            // then /. If none has the folder, the result is the path beside the program, though
            // nothing exists there.
            while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "content")))
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "content");
        }
    }

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VideoGameFramework");

    /// <returns>The program's exit code.</returns>
    public int Run(string[] arguments, Func<LaunchOptions, ParseResult, int> launch)
    {
        SetAction(parsed => launch(Read(parsed), parsed));
        var result = Parse(arguments);
        try
        {
            // Parse errors are thrown inside the try, so they share the one-line report and exit
            // code 2. With the default handler off, exceptions from the launch reach the catches
            // below too.
            return result.Action is ParseErrorAction
                ? throw new StartupException($"{result.Errors[0].Message} See ./{Name} --help.")
                : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return CannotStart;
        }
        catch (Exception error)
        {
            // Uncaught, it would end the process before the game is disposed, which is when it saves.
            Console.Error.WriteLine(error);
            return Crashed;
        }
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var (least, most) = (LaunchOptions.SmallestWindow, LaunchOptions.LargestWindow);
        // Both limits are included, so 320x180 and 8192x8192 pass. The text 1280x720x1 splits into
        // three parts and 1280X720 into only one, so both get the error.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.Width && width <= most.Width
            && int.TryParse(down, out var height) && height >= least.Height && height <= most.Height)
        {
            return new PixelSize(width, height);
        }

        argument.AddError($"--window takes a size from {least.Width}x{least.Height} to {most.Width}x{most.Height}, such as 1280x720.");
        // The error added above keeps this null from being taken for an absent --window.
        return null;
    }

    /// <summary>
    /// An empty argument counts as absent, and a relative folder is resolved against the current
    /// directory.
    /// </summary>
    private static string FullPath(string? folder, string fallback) => Path.GetFullPath(string.IsNullOrEmpty(folder) ? fallback : folder);

    private LaunchOptions Read(ParseResult parsed)
    {
        var world = new WorldOptions(
            FullPath(parsed.GetValue(content), DefaultContentFolder),
            FullPath(parsed.GetValue(data), DefaultDataFolder),
            parsed.GetValue(dev));
        return new LaunchOptions(world, parsed.GetValue(window), parsed.GetValue(verbose));
    }
}
