namespace VideoGameFramework.Engine.Media;

/// <summary>The scene's ears: while it is switched off, nothing is heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => World.Audio.IsMuted = false;

    protected override void OnDisabled() => World.Audio.IsMuted = true;
}
