namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>The moment of a clip that is being drawn.</summary>
internal readonly record struct Clock(float Time, float Duration, bool Loops = false)
{
    public float Progress => Time / Duration;

    /// <summary>Runs from 0 to 1 again and again. In a loop the period is bent to fit the clip, so no seam shows.</summary>
    public float Cycle(float period, float phase = 0)
    {
        var fitted = Loops ? Duration / MathF.Max(1, MathF.Round(Duration / period)) : period;
        var turns = Time / fitted + phase;
        return turns - MathF.Floor(turns);
    }

    /// <summary>Swings between -1 and 1.</summary>
    public float Wave(float period, float phase = 0) => MathF.Sin(Cycle(period, phase) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two shares of the clip.</summary>
    public float Ease(float start, float end)
    {
        var t = Math.Clamp((Progress - start) / (end - start), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves at a steady pace over the whole clip.</summary>
    public float Travel(float from, float to) => float.Lerp(from, to, Progress);
}
