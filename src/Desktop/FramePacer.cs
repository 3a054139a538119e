namespace VideoGameFramework.Desktop;

/// <summary>Sleeps between frames so that they start on an even beat, however long each one takes.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;
    private const double NanosecondsPerSecond = 1e9;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong beat;

    /// <returns>The seconds since the last frame started.</returns>
    public double WaitForFrame(int framesPerSecond)
    {
        var period = (ulong)(NanosecondsPerSecond / (framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        var now = SDL_GetTicksNS();
        beat += period;
        if (now < beat)
            SDL_DelayNS(beat - now);
        else if (now - beat > period / 2)
            beat = now; // Too late to keep the beat: hurrying to catch up would only add a second jolt.

        var start = SDL_GetTicksNS();
        var elapsed = (start - lastStart) / NanosecondsPerSecond;
        lastStart = start;
        return elapsed;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastStart = SDL_GetTicksNS();
}
