using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>One request to play a video node, and how far it has come. Whatever may happen once for a clip is noted here.</summary>
internal sealed class ClipRequest(VideoNode node, List<ChoiceNode> timedChoices)
{
    private readonly HashSet<ChoiceNode> tried = [];

    public VideoNode Node => node;

    /// <summary>The clip has played through. Its end may still have to wait for a panel or an ad.</summary>
    public bool HasEnded { get; set; }

    public bool IsEndTaken { get; set; }

    /// <summary>The player has taken an option, so the clip no longer decides how the story goes on.</summary>
    public bool IsAnswered { get; set; }

    /// <summary>The next timed choice whose time has come. Each is given once, so that a hidden one is not tested on every frame.</summary>
    public ChoiceNode? NextDueChoice(double seconds)
    {
        if (IsEndTaken || IsAnswered)
            return null;

        foreach (var choice in timedChoices)
        {
            if (seconds >= choice.appearTime && tried.Add(choice))
                return choice;
        }

        return null;
    }

    /// <summary>Gives the hidden ones another chance, for when their conditions may have changed.</summary>
    public void RetryTimedChoices() => tried.Clear();
}
