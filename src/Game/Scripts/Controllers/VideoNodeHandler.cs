/*
 * Puts a node's clip on the player beside it and starts the node's subtitles. Both components are
 * looked up on the first frame, so nodes should be handed over after that; a missing component is
 * skipped.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>Plays one video node, with its subtitles, on the components of its own object.</summary>
public sealed class VideoNodeHandler : Component
{
    private VideoPlayer? videoPlayer;
    private SubtitleController? subtitleController;

    public void HandleVideoNode(VideoNode? node)
    {
        if (node is null)
            return;

        if (Resources.LoadVideo(node.videoClipPath) is { } clip)
        {
            videoPlayer?.Clip = clip;
            videoPlayer?.Play();
        }

        subtitleController?.StartSubtitles(node.subtitles);
    }

    protected override void OnFirstFrame()
    {
        videoPlayer = Owner.Get<VideoPlayer>();
        subtitleController = Owner.Get<SubtitleController>();
    }
}
