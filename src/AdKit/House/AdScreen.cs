namespace VideoGameFramework.AdKit.House;

/// <summary>One showing of an ad, over the whole screen. While it lives it takes all input, and only its own sound is heard.</summary>
public sealed class AdScreen : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Fills the screen behind the other widgets; a click on it is a click on the ad.</summary>
    public required Button surface;

    public required Image picture;
    public required VideoImage video;
    public required FilledImage progress;
    public required Button skipButton;
    public required Button closeButton;

    private VideoPlayer? player;

    internal VideoPlayer Play(VideoClip? clip)
    {
        video.Texture = new RenderTexture(Screen.Width, Screen.Height);
        player = Owner.AddComponent(new VideoPlayer { Clip = clip, Target = video.Texture });
        player.Play();
        return player;
    }

    protected override void OnCreated()
    {
        skipButton.IsActive = closeButton.IsActive = false;
        progress.Amount = Owner.Alpha = 0;
        World.Input.AcceptsKeys = false;
        World.Audio.IsHeld = true;
    }

    /// <summary>No tweens here: they follow game time, which stands still under an ad.</summary>
    protected override void OnFrame()
    {
        Owner.Alpha = Math.Min(1, Owner.Alpha + Time.UnscaledDelta / FadeSeconds);
        if (player is { IsPrepared: true })
            progress.Amount = (float)(player.Position / player.Facts.Length);
    }

    protected override void OnDestroyed()
    {
        World.Input.AcceptsKeys = true;
        World.Audio.IsHeld = false;
        video.Texture?.Dispose();
    }
}
