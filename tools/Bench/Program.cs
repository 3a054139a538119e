/*
 * Runs the benchmark from the command line, and doubles as the process in which a single trial
 * runs. Main first looks for the trial flag, with which Rig.Run starts a child; otherwise it
 * parses scenario names and hands them to Run. Run shares one Rig among the chosen scenarios,
 * measures them one after another, prints the table and turns missed targets into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.ComponentModel;
using VideoGameFramework.Bench.Scenarios;

namespace VideoGameFramework.Bench;

internal static class Program
{
    private static readonly IScenario[] Scenarios =
    [
        new Launch(), new Playing(), new ClipGap(), new StillScreen(), new Thumbnails(),
        new StoryGap(), new LongStory(), new ChapterSelect(), new LargeShop(), new Comments(),
        new Leftovers(), new ManyClips(), new SoundAgainstPicture(),
    ];

    private static int Main(string[] arguments)
    {
        // Comes before the parser, which does not know this flag and would reject it.
        if (arguments is [Trial.Flag, .. var trial])
            return Trial.Serve(trial);

        var names = new Argument<string[]>("SCENARIO") { Description = "The scenarios to run; all by default." };
        names.AcceptOnlyFromAmong([.. Scenarios.Select(scenario => scenario.Name)]);
        var quick = new Option<bool>("--quick") { Description = "Cut the two long scenarios, leftovers and sync, to a tenth." };
        var command = new Command("bench", "Measures the game against its targets.") { names, quick, new HelpOption() };
        command.SetAction(parsed => Run(parsed.GetValue(names) ?? [], parsed.GetValue(quick)));
        return command.Parse(arguments).Invoke();
    }

    /// <returns>1 if a target is missed.</returns>
    private static int Run(string[] names, bool isQuick)
    {
        using var rig = new Rig(isQuick);
        // Keeps the order of the array, whatever the order of the names typed.
        var chosen = Scenarios.Where(scenario => names.Length == 0 || names.Contains(scenario.Name));
        var figures = chosen.SelectMany(scenario => Measure(scenario, rig)).ToList();
        Table.Print(figures);
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[1]}, no graphics card.");
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    private static List<Figure> Measure(IScenario scenario, Rig rig)
    {
        Console.Error.WriteLine($"Measuring {scenario.Name}");
        try
        {
            // The spread runs the lazy iterator here, inside the try; returned as it is, it would
            // throw outside the catch. Figures yielded before a failure are lost with it.
            return [.. scenario.Measure(rig)];
        }
        catch (Exception failure) when (failure is InvalidOperationException or Win32Exception)
        {
            Console.Error.WriteLine(failure.Message);
            return [new Figure(scenario.Name, double.NaN, 0, Detail: "it failed; see above")];
        }
    }
}
