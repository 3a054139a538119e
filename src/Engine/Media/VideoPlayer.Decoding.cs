namespace VideoGameFramework.Engine.Media;

public sealed partial class VideoPlayer
{
    private IVideoDecoder? decoder;
    private VideoControls? appliedControls;
    private int? deliveredVersion;
    private bool hasStarted;

    internal void DeliverPicture()
    {
        if (!IsPrepared || Target is null || deliveredVersion == decoder!.PictureVersion)
            return;

        deliveredVersion = decoder.PictureVersion;
        Target.Receive(decoder, AspectMode);
    }

    /// <summary>Passes on what the frame has settled on, now that it is known how large the picture is shown.</summary>
    internal void SteerDecoder()
    {
        var pictureSize = Target?.NeededSize ?? default;
        var isResting = RestsWhenUnseen && pictureSize == Vector2.Zero;
        if (stage == Stage.Stopped || HasBadAddress || (isResting && stage == Stage.Requested))
            return;

        decoder ??= World.Devices.Video.CreateDecoder();
        var volume = Math.Clamp(AudioSource?.Gain ?? Volume, 0, 1) * World.Audio.Gain;
        var controls = new VideoControls(IsPlaying && !isResting && !World.IsPaused, Loop, volume, Speed, pictureSize);
        if (appliedControls != controls)
            decoder.Apply(controls);
        appliedControls = controls;

        if (stage == Stage.Requested)
        {
            stage = Stage.Opening;
            decoder.Open(Clip!.Source);
        }
    }

    protected override void OnEnabled() => World.VideoPlayers.Add(this);

    protected override void OnFrame()
    {
        if (HasBadAddress)
            Fail($"Not an http or https address: {Clip!.Source}");

        while (stage is Stage.Opening or Stage.Prepared && decoder!.NextEvent() is not VideoEvent.None and var news)
            Handle(news);

        if (IsPlaying && !hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }
    }

    protected override void OnDisabled() => Release();

    protected override void OnDestroyed() => Release();

    private bool HasBadAddress => stage == Stage.Requested && Clip!.IsUrl && !WebAddress.TryParse(Clip.Source, out _);

    private void Handle(VideoEvent news)
    {
        switch (news)
        {
            case VideoEvent.Ready:
                stage = Stage.Prepared;
                deliveredVersion = null;
                if (startAt is { } seconds)
                    Position = seconds;
                DeliverPicture();
                Prepared?.Invoke();
                break;
            case VideoEvent.Ended:
                HasEnded = !Loop;
                if (HasEnded)
                    Pause();
                Ended?.Invoke();
                break;
            case VideoEvent.Failed:
                Fail(decoder!.Error);
                break;
        }
    }

    private void Fail(string reason)
    {
        Stop();
        if (Failed is null)
            Log.Error($"{Clip?.Source} cannot be played: {reason}");
        Failed?.Invoke(reason);
    }

    private void Release()
    {
        Stop();
        World.VideoPlayers.Remove(this);
        decoder?.Dispose();
        decoder = null;
        appliedControls = null;
    }
}
