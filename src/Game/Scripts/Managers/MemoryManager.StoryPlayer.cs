/*
 * Supplies the story player that memories are replayed in, and puts the right story into it. One
 * player is held in storyPlayerInstance: it is looked up in the scene first and built from the
 * template only when that search finds none. EnsureStoryLoaded compares the player's story with
 * the wanted chapter and node, and LoadStory reads the packed JSON only when they do not match.
 * SwitchOn and EnsureVideoPlayerVisible activate the objects, and StopStoryPlayer ends a replay.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class MemoryManager
{
    /// <summary>Used only when the scene has no story player.</summary>
    public Template? storyPlayerPrefab;

    public StoryPlayer? storyPlayerInstance;

    private static bool HasClip(StoryPlayer player, string nodeId) =>
        player.StoryData?.videoNodes.Exists(node => node.nodeId == nodeId) ?? false;

    private static void SwitchOn(StoryPlayer player)
    {
        if (player.Owner.IsActive)
            return;
        Log.Info("【记忆系统】激活StoryPlayer实例");
        player.Owner.IsActive = true;
    }

    private static void EnsureVideoPlayerVisible(StoryPlayer player)
    {
        if (player.videoPlayer is null)
            return;
        player.videoPlayer.Owner.IsActive = true;
        Log.Info("【记忆系统】确保视频播放器处于激活状态");
        if (player.videoDisplay is null)
        {
            Log.Warning("【记忆系统】未找到视频显示组件");
            return;
        }

        player.ShowVideo(true);
        Log.Info("【记忆系统】已确保视频显示组件可见");
    }

    private void FindStoryPlayer() => storyPlayerInstance ??= World.Root.Find<StoryPlayer>()
        ?? CreateStoryPlayer(static () => Log.Warning("【记忆系统】无法找到StoryPlayer实例，将使用预制体创建新实例"));

    private StoryPlayer? EnsureStoryPlayerInstance()
    {
        storyPlayerInstance ??= World.Root.Find<StoryPlayer>(includeInactive: true)
            ?? CreateStoryPlayer(static () => Log.Info("【记忆系统】在场景中没有找到StoryPlayer，创建新实例"));
        if (storyPlayerInstance is null)
        {
            Log.Error("【记忆系统】无法找到或创建StoryPlayer实例，请确保场景中有StoryPlayer或设置预制体引用");
            Log.Error("【记忆系统】无法找到或创建StoryPlayer实例");
        }

        return storyPlayerInstance;
    }

    /// <summary>
    /// The announcement comes only when there is a template to build from. Without one the result
    /// is null, storyPlayerInstance stays null through ??=, and the next call of either caller
    /// searches the scene again.
    /// </summary>
    private StoryPlayer? CreateStoryPlayer(Action announce)
    {
        if (storyPlayerPrefab is null)
            return null;
        announce();
        var created = storyPlayerPrefab();
        created.KeepAcrossScenes();
        return created.Find<StoryPlayer>(includeInactive: true);
    }

    private bool EnsureStoryLoaded(StoryPlayer player, ChapterData chapter, string nodeId)
    {
        Log.Info($"【记忆系统】加载章节数据: {chapter.chapterName}, JSON路径: {chapter.jsonFilePath}");

        // The node alone proves nothing: another chapter may use the same id.
        if (currentChapter?.chapterId == chapter.chapterId && HasClip(player, nodeId))
        {
            Log.Info($"【记忆系统】当前已加载正确的故事数据，包含节点: {nodeId}");
            return true;
        }

        // Reached when the current chapter differs or the player's story lacks the node. The node
        // is looked up again afterwards, because the file may load and still not contain it.
        if (!LoadStory(player, PackedResources.BareName(chapter.jsonFilePath)))
            return false;
        if (HasClip(player, nodeId))
            return true;
        Log.Error($"【记忆系统】在故事数据中找不到节点: {nodeId}");
        return false;
    }

    private bool LoadStory(StoryPlayer player, string path)
    {
        if (Resources.LoadText(path) is not { } text)
        {
            Log.Error($"【记忆系统】无法加载故事JSON: {path}");
            return false;
        }

        Log.Info($"【记忆系统】成功加载故事JSON: {path}");
        // Raised only for the duration of the call, so that whatever runs inside LoadStoryData can
        // tell a replay from an ordinary load.
        isLoadingForReplay = true;
        player.LoadStoryData(text, dontAutoPlay: true);
        isLoadingForReplay = false;
        return true;
    }

    private void StopStoryPlayer()
    {
        // An inactive player counts as unavailable: it gets only the warning, and nothing is
        // stopped.
        if (storyPlayerInstance is not { Owner.IsActive: true } player)
        {
            Log.Warning("【记忆系统】StoryPlayer实例不可用，无法通知其停止播放");
            return;
        }

        Log.Info("【记忆系统】通知StoryPlayer停止回忆播放");
        Log.Attempt("【记忆系统】停止回忆时发生异常: ", () =>
        {
            player.videoPlayer?.Stop();
            player.ShowVideo(false);
            player.StopMemory();
        });
    }
}
