using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>Starts a music cue, and has the story go on with what follows it.</summary>
public sealed class BGMNodeHandler : INodeHandler
{
    public bool CanHandle(BaseNode? node) => node is BGMNode;

    public void HandleNode(BaseNode? node)
    {
        if (node is not BGMNode cue)
            return;

        BGMManager.Instance.PlayBGM(cue);
        if (cue is not { autoFadeOut: false, nextNodeIds: [var next, ..] })
            return;

        if (World.Current.Root.Find<StoryPlayer>() is { } player)
            player.JumpToNode(next, applyEffects: true, isReset: false);
        else
            Log.Error("无法找到StoryPlayer实例，无法播放下一个节点");
    }
}
