namespace VideoGameFramework.UI;

/// <summary>A number on the screen that can stay hidden until it changes, and then shows for a while.</summary>
public abstract class Counter : Component
{
    public bool hideByDefault;
    public float fadeOutDelay = 2.5f;
    public float fadeDuration = 0.5f;
    public AudioSource? audioSource;

    private Tween? fade;

    protected override void OnCreated()
    {
        audioSource ??= Owner.GetOrAdd<AudioSource>();
        Owner.Alpha = hideByDefault ? 0 : 1;
        Owner.TakesInput = !hideByDefault;
    }

    /// <summary>A later call does not put off the fading out that an earlier one has set up.</summary>
    protected void ShowWithFade()
    {
        Owner.TakesInput = true;
        Fade(from: 0, to: 1).Then(() =>
        {
            if (hideByDefault)
                After(Wait.Seconds(fadeOutDelay), () => Fade(from: 1, to: 0).Then(() => Owner.TakesInput = false));
        });
    }

    private Tween Fade(float from, float to)
    {
        fade?.Stop();
        Owner.Alpha = from;
        return fade = Owner.FadeTo(to, fadeDuration, Ease.Linear);
    }
}
