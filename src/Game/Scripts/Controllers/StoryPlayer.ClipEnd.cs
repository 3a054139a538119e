/*
 * Decides what follows when a clip is over. The video's end, the end of the subtitles and a failed
 * ad all lead to TakeClipEnd, which lets each clip request through once and picks the next memory
 * clip, the dead point dialog or ProcessNextNode. From there an answered clip only saves its
 * checkpoint, an endpoint finishes the chapter, and other nodes play on or offer options.
 */
using VideoGameFramework.Analytics;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private string? ChapterId => currentChapterId ??= CurrentChapterId;

    private void OnVideoFinished()
    {
        if (clip is null)
            return;

        // Set before the subtitles are finished, because TakeClipEnd turns away a clip that has
        // not ended, also when the call comes from OnSubtitlesComplete.
        clip.HasEnded = true;
        subtitleController?.FinishSubtitles();
        TakeClipEnd();
    }

    private void OnSubtitlesComplete()
    {
        if (clip is { Node.waitForSubtitles: true })
            TakeClipEnd();
    }

    /// <summary>The one way from a clip to what follows it, open once for each request.</summary>
    private void TakeClipEnd()
    {
        // Returns without marking the end as taken, so GoOn or a failed ad can ask again later.
        if (IsHeld || IsWaitingForAd)
            return;
        // An end is dropped if it was taken already or if the story has moved to another node.
        if (clip is not { HasEnded: true, IsEndTaken: false, Node: var node } || node.nodeId != CurrentNodeId)
            return;

        clip.IsEndTaken = true;
        if (IsReplaying)
            memoryManager!.PlayNextMemoryNode();
        else if (node.isDeadpoint && !clip.IsAnswered)
            HandleDeadpoint(node);
        else
            ProcessNextNode(node, clip.IsAnswered);
    }

    private void ProcessNextNode(VideoNode node, bool isAnswered)
    {
        if (node.IsCheckpoint)
        {
            // Enter saved this node by its id alone. This save adds the variables as they are at
            // the clip's end, with the effects of a choice taken during it.
            if (ChapterId is not null)
                CheckpointManager.Instance.SaveCheckpoint(node.nodeId, VariableManager.Instance.GetAllVariables());
            RecordEvent("checkpoint_reached", node);
        }

        if (isAnswered)
            return;

        if (node.isEndpoint)
            HandleEndpointNode(node);
        else
            HandleNonEndpointNode(node);
    }

    private void HandleNonEndpointNode(VideoNode node)
    {
        if (node.nextNodeIds.Count == 0)
        {
            Log.Warning($"节点 {node.nodeId} 没有后续节点");
            return;
        }

        if (node.nextNodeIds.Select(FindMusic).FirstOrDefault(cue => cue is not null) is { } firstCue)
            PlayBGMNode(firstCue);

        // Music cues are never options. From a cue, a clip and a second cue, the first cue plays,
        // the second is ignored and only the clip goes on.
        var nextIds = node.nextNodeIds.FindAll(id => FindMusic(id) is null);
        if (node.autoPlayNext)
            PlayOn(nextIds);
        else
            OfferOptions(nextIds);
    }

    /// <summary>With the first node that is open to the player, or else with the very first.</summary>
    private void PlayOn(List<string> nextIds)
    {
        // Ids that are not clips count as open. If every id is a clip whose conditions fail, the
        // first is played regardless.
        var next = nextIds.Find(id => FindVideo(id)?.CheckConditions(VariableManager.Instance) ?? true) ?? nextIds.FirstOrDefault();
        if (next is null)
            return;

        if (FindVideo(next) is null)
            PlayNode(next);
        else
            GoToVideo(next);
    }

    private void GoToVideo(string nodeId)
    {
        HandMusicOff(nodeId);
        ProcessNode(nodeId);
    }

    private void RecordEvent(string eventName, VideoNode node) =>
        DataAnalyticsManager.RecordEvent(eventName, Json.Write(new SerializableEventData(node.nodeId, ChapterId, World.UtcNow)));

    private sealed class SerializableEventData(string nodeId, string? chapterId, DateTime time)
    {
        public string node_id = nodeId;
        public string chapter_id = chapterId ?? "";
        public string timestamp = time.ToString("o");
    }
}
