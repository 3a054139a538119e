namespace VideoGameFramework.Tests.Endurance;

/// <summary>How hard the endurance tests try. The defaults suit every run; the README says how to ask for more.</summary>
public static class Effort
{
    public static int Seed => From("SEED", 1);
    public static int RandomSteps => From("STEPS", 2500);
    public static int Kills => From("KILLS", 3);

    private static int From(string variable, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var number) ? number : fallback;
}
