namespace VideoGameFramework.Bench;

/// <summary>A few figures that are measured together. To add one, write its class and list it in <see cref="Program"/>.</summary>
internal interface IScenario
{
    /// <summary>What the command line knows it by.</summary>
    string Name { get; }

    IEnumerable<Figure> Measure(Rig rig);
}
