/*
 * Describes a clip in the story graph: how it plays, its subtitles, the memory it may belong to,
 * and its ties to the story variables. Initialize sets the defaults and Validate checks the node's
 * data. CheckConditions and ApplyEffects hand the node's entries one by one to the VariableManager
 * they are given, so the node keeps no variable state.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Models;

/// <summary>A clip.</summary>
public sealed class VideoNode() : BaseNode("视频节点")
{
    /// <summary>A URL when it begins with "http", else a packed resource.</summary>
    public string videoClipPath = "";

    public string thumbnailPath = "";

    /// <summary>At the clip's end the story plays on, and offers no options.</summary>
    public bool autoPlayNext;

    public bool loop;
    public float volume;
    public bool waitForSubtitles;
    public bool canSkipSubtitles;
    public SubtitleGroup subtitles = new();
    public float duration;
    public bool isEndpoint;
    public bool isDeadpoint;
    public string[] subtitleArray = [];
    public float[] subtitleTimes = [];
    public bool isMemory;

    /// <summary>Several nodes may share one memory.</summary>
    public string memoryId = "";

    public string memoryName = "";
    public string memoryDescription = "";
    public List<VariableEffect> effects = [];
    public List<VariableCondition> conditions = [];
    public bool showWhenUnavailable;
    public string description = "";

    /// <summary>
    /// Volume 1, duration -1 and the three flags that start as true are set only here; the field
    /// declarations leave them at 0 and false.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        videoClipPath = thumbnailPath = memoryId = memoryName = memoryDescription = description = "";
        autoPlayNext = loop = isEndpoint = isDeadpoint = isMemory = false;
        waitForSubtitles = canSkipSubtitles = showWhenUnavailable = true;
        volume = 1;
        duration = -1;
        subtitles = new SubtitleGroup();
        subtitleArray = [];
        subtitleTimes = [];
        effects = [];
        conditions = [];
    }

    public override bool Validate()
    {
        if (!base.Validate() || !Require(videoClipPath, $"视频节点 {nodeId} 未设置视频路径"))
            return false;

        // An incomplete memory is only logged, and the node still counts as valid.
        if (isMemory && (memoryId.Length == 0 || memoryName.Length == 0))
            Log.Warning($"回忆节点 {nodeId} 未设置回忆ID或名称");
        return true;
    }

    /// <summary>
    /// True when there are no conditions; otherwise all must hold, and the first that fails ends
    /// the check.
    /// </summary>
    public bool CheckConditions(VariableManager variables) => conditions.TrueForAll(variables.CheckCondition);

    /// <summary>
    /// List order matters when two effects touch one variable: adding 2 and then doubling turns 3
    /// into 10, the reverse gives 8.
    /// </summary>
    public void ApplyEffects(VariableManager variables) => effects.ForEach(variables.ApplyEffect);
}
