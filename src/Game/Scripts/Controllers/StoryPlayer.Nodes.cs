using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    /// <summary>A clip that is playing can be started again only from this many frames before its end.</summary>
    private const int RestartMargin = 10;

    private const float ResetSeconds = 0.2f;

    /// <summary>The routine that is about to play a node. Any other request takes its place.</summary>
    private Routine? pendingStart;

    /// <param name="isReset">Clears the screen first, and plays the node a moment later.</param>
    public void JumpToNode(string? nodeId, bool applyEffects = true, bool isReset = false)
    {
        if (string.IsNullOrEmpty(nodeId))
            return;

        if (isReset)
        {
            ClearVideoState();
            pendingStart = StartRoutine(JumpAfterReset(nodeId, applyEffects));
        }
        else
        {
            ProcessNode(nodeId, applyEffects);
        }
    }

    /// <summary>Like <see cref="PlayNode"/>, but a choice or a card is only shown, and nothing is saved or applied for it.</summary>
    public void ProcessNode(string? nodeId, bool applyEffects = true)
    {
        if (string.IsNullOrEmpty(nodeId))
            return;

        if (FindChoice(nodeId) is { } choice)
            ShowChoiceNode(choice);
        else if (FindCard(nodeId) is { } card)
            ShowCardNode(card);
        else
            PlayNode(nodeId, applyEffects);
    }

    public void PlayNode(string? nodeId, bool applyEffects = true)
    {
        if (string.IsNullOrEmpty(nodeId))
        {
            Log.Warning("【变量效果】节点ID为空，无法播放");
            return;
        }

        pendingStart?.Stop();
        if (IsUnderWay(nodeId))
        {
            // The clip goes on, but its next end answers this request, or a loop would never offer its options again.
            clip = new ClipRequest(clip!.Node, timedChoices: []);
            return;
        }

        CurrentNodeId = nodeId;
        if ((FindVideo(nodeId) ?? FindChoice(nodeId) ?? (BaseNode?)FindMusic(nodeId)) is { } node)
            Enter(node, applyEffects);
        else
            Log.Error($"【变量效果】未找到目标节点：{nodeId}");
    }

    public string? GetNextNodeId(string? nodeId) =>
        FindVideo(nodeId)?.nextNodeIds.FirstOrDefault() ?? FindChoice(nodeId)?.nextNodeIds.FirstOrDefault();

    private IEnumerable<Wait> JumpAfterReset(string nodeId, bool applyEffects)
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(ResetSeconds);

        // The reset has cleared the pause, also that of a panel which was opened while the chapter was still loading.
        if (IsPanelOpen)
            PauseStory();
        ProcessNode(nodeId, applyEffects);
    }

    private bool IsUnderWay(string nodeId) =>
        CurrentNodeId == nodeId && clip?.Node.nodeId == nodeId && videoPlayer is { IsPlaying: true } && FramesLeft > RestartMargin;

    private void Enter(BaseNode node, bool applyEffects)
    {
        if (node.IsCheckpoint)
            CheckpointManager.Instance.SaveCheckpoint(node.nodeId);

        // The target of a card gets the card's effects in place of its own.
        applyEffects &= FindCardLeadingTo(node.nodeId) is null;
        switch (node)
        {
            case VideoNode video:
                if (applyEffects)
                    video.ApplyEffects(VariableManager.Instance);
                PlayVideoNode(video);
                break;
            case ChoiceNode choice:
                if (applyEffects)
                    choice.ApplyEffects(VariableManager.Instance);
                ShowChoiceNode(choice);
                break;
            case BGMNode cue:
                PlayBGMNode(cue);
                break;
        }
    }

    private VideoNode? FindVideo(string? nodeId) => StoryData?.videoNodes.Find(node => node.nodeId == nodeId);

    private ChoiceNode? FindChoice(string? nodeId) => StoryData?.choiceNodes.Find(node => node.nodeId == nodeId);

    private CardNode? FindCard(string? nodeId) => StoryData?.cardNodes.Find(node => node.nodeId == nodeId);

    private BGMNode? FindMusic(string? nodeId) => StoryData?.bgmNodes.Find(node => node.nodeId == nodeId);

    private CardNode? FindCardLeadingTo(string nodeId) => StoryData?.cardNodes.Find(card => card.nextNodeIds.Contains(nodeId));

    /// <summary>The active nodes of one kind among the ids, in their order.</summary>
    private static List<T> ActiveAmong<T>(IEnumerable<string> nodeIds, Func<string, T?> find) where T : BaseNode =>
        [.. nodeIds.Select(find).OfType<T>().Where(node => node.isActive)];
}
