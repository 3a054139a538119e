using System.Globalization;

namespace VideoGameFramework.Ads;

internal static class AdWait
{
    /// <summary>Looks for the ad at once and after each frame, and gives up after so many. Frames pass at any time scale.</summary>
    /// <param name="isLoaded">Whether the ad is there.</param>
    /// <param name="frames">The longest wait.</param>
    /// <param name="progress">Logged after each sixth of the wait, with the frames waited and the longest wait for {0} and {1}.</param>
    public static Wait Until(Func<bool> isLoaded, int frames, string? progress = null)
    {
        return Wait.For(Look());

        IEnumerable<Wait> Look()
        {
            for (var waited = 1; waited <= frames && !isLoaded(); waited++)
            {
                yield return Wait.NextFrame;
                if (progress is not null && waited % (frames / 6) == 0 && !isLoaded())
                    Log.Info(string.Format(CultureInfo.InvariantCulture, progress, waited, frames));
            }
        }
    }
}
