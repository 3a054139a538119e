/*
 * Finds a picture for the card: the node's stored thumbnail if it loads, or else a frame taken
 * from its video. ShowThumbnail makes that choice, and TakeFrame does the slow part as a routine,
 * playing the clip silently into a small texture. The cards share one Turns object through the
 * world, which spaces out their starts.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

public sealed partial class CheckpointItem
{
    private const int THUMBNAIL_WIDTH = 320;
    private const int THUMBNAIL_HEIGHT = 180;

    private void ShowThumbnail(VideoNode node)
    {
        var clipPath = PackedResources.BareName(node.videoClipPath);
        if (Resources.LoadPicture(node.thumbnailPath) is { } picture)
            Show(picture);
        else if (node.videoClipPath.Length == 0)
            Log.Info($"[THUMBNAIL] 节点 {node.nodeId} 没有视频路径");
        else if (Resources.LoadVideo(clipPath) is { } clip)
            StartRoutine(TakeFrame(clip));
        else
            Log.Error($"[THUMBNAIL] 视频文件加载失败: {clipPath}");
    }

    private IEnumerable<Wait> TakeFrame(VideoClip clip)
    {
        // A long list would otherwise open all its clips at once.
        yield return Wait.Until(() => Owner.IsOnScreen && World.Shared<Turns>().TryTake());

        using var texture = new RenderTexture(THUMBNAIL_WIDTH, THUMBNAIL_HEIGHT) { IsReadBack = true };
        var player = new VideoPlayer { Clip = clip, Target = texture, Volume = 0 };
        var holder = Owner.Add(new SceneObject("TempVideoPlayer").Floating().With(player));
        try
        {
            player.Prepare();
            yield return Wait.Until(() => player.IsPrepared);
            // Facts.Length is read only once the player is prepared. The random point keeps clear
            // of the first and last tenth: in a 20-second clip it falls between 2 and 18 seconds.
            player.Position = player.Facts.Length * double.Lerp(0.1, 0.9, World.Devices.Random.NextDouble());
            yield return Wait.Until(() => !player.IsSeeking);
            yield return Wait.Frames(3);
            if (texture.ReadBack() is { } still)
                Show(still);
        }
        finally
        {
            // The finally block also runs when the iterator is disposed halfway, so the temporary
            // player does not outlive the routine.
            holder.Destroy();
        }
    }

    private void Show(IPicture picture)
    {
        thumbnailImage?.Sprite = picture;
        thumbnailImage?.IsActive = true;
    }

    /// <summary>Spaces out the players of all cards: starting several in one frame would hold it up.</summary>
    private sealed class Turns
    {
        private const int FramesApart = 4;

        private long nextFrame;

        /// <summary>
        /// A true result uses up the turn, so ask last: TakeFrame tests IsOnScreen first, and a
        /// card out of view takes none. Example: a turn taken in frame 100 makes calls fail until
        /// frame 104.
        /// </summary>
        public bool TryTake()
        {
            if (Time.FrameCount < nextFrame)
                return false;

            nextFrame = Time.FrameCount + FramesApart;
            return true;
        }
    }
}
