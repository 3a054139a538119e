using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private const float MusicFadeSeconds = 0.5f;

    private string? currentBGMNodeId;

    /// <summary>A cue without a track stops the music.</summary>
    private void PlayBGMNode(BGMNode cue)
    {
        if (cue.audioClipPath.Length == 0)
        {
            StopMusic();
            return;
        }

        currentBGMNodeId = cue.nodeId;
        BGMManager.Instance.PlayBGM(cue);
    }

    /// <summary>A cue's next nodes are those at which its music ends.</summary>
    private void HandMusicOff(string nextNodeId)
    {
        if (currentBGMNodeId is not null && FindMusic(currentBGMNodeId)?.nextNodeIds.Contains(nextNodeId) == true)
            StopMusic();
    }

    private void StopMusic()
    {
        currentBGMNodeId = null;
        BGMManager.Registered?.StopBGM(MusicFadeSeconds);
    }
}
