namespace VideoGameFramework.Models;

/// <summary>A cue for the background music.</summary>
public sealed class BGMNode() : BaseNode("BGM节点")
{
    /// <summary>Empty for a cue that stops the music.</summary>
    public string audioClipPath = "";

    public float volume;
    public bool isLoop;
    public float fadeInTime;
    public float fadeOutTime;
    public bool autoFadeOut;

    public override void Initialize()
    {
        audioClipPath = "";
        volume = 1;
        isLoop = autoFadeOut = false;
        fadeInTime = fadeOutTime = 0;
    }

    public override bool Validate() => base.Validate() && Require(audioClipPath, $"BGM节点 {nodeId} 未设置音频路径");
}
