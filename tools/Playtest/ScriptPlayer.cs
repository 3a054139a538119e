using VideoGameFramework.Desktop;

namespace VideoGameFramework.Playtest;

/// <summary>Plays a script's steps on the real game, in real time.</summary>
internal sealed class ScriptPlayer
{
    private readonly DesktopGame game;
    private bool hasQuit;

    /// <summary>What the last <c>see</c> found, and when.</summary>
    private (string Query, double Time)? sighting;

    public ScriptPlayer(DesktopGame game)
    {
        this.game = game;
        Driver = new PlayDriver(game.World, NextFrame);
    }

    public PlayDriver Driver { get; }

    /// <param name="failurePicture">Where the picture goes if a step fails.</param>
    /// <returns>Whether every step succeeded.</returns>
    public bool Play(IEnumerable<ScriptStep> steps, string failurePicture)
    {
        game.RunFrame();
        foreach (var step in steps.TakeWhile(_ => !hasQuit))
        {
            try
            {
                step.Play(this);
            }
            catch (StepFailedException failure)
            {
                Console.Error.WriteLine($"Line {step.Line} failed: {step.Text}{Environment.NewLine}{failure.Message}");
                Console.Error.WriteLine(TrySave(failurePicture) ?? $"The picture is in {failurePicture}");
                return false;
            }
        }

        return true;
    }

    public void See(string query)
    {
        Driver.See(query);
        sighting = (query, game.World.Time.UnscaledNow);
    }

    /// <summary>A widget is seen from its first faint trace, so a picture taken right then waits until it can be made out.</summary>
    public void Shoot(string file)
    {
        if (sighting is { } seen && seen.Time == game.World.Time.UnscaledNow)
            Driver.AwaitEntrance(seen.Query);
        else
            NextFrame();

        if (TrySave(file) is { } problem)
            throw new StepFailedException(problem);
    }

    public void Quit()
    {
        hasQuit = true;
        game.World.Quit();
    }

    private void NextFrame()
    {
        if (game.World.IsQuitting)
            throw new StepFailedException("The game has quit.");
        game.RunFrame();
    }

    /// <returns>What went wrong, or null.</returns>
    private string? TrySave(string file)
    {
        try
        {
            game.SaveScreenshot(file);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The picture cannot be saved as {file}: {error.Message}";
        }
    }
}
