namespace VideoGameFramework.Bench;

/// <summary>The engine without the game: one clip over the whole screen.</summary>
internal static class ClipScene
{
    public const string Resource = "BenchClip";

    /// <summary>Opens the window, and returns once the clip plays.</summary>
    public static VideoPlayer Play(Trial trial)
    {
        var world = trial.OpenEmpty();
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        var player = new VideoPlayer { Clip = world.Resources.LoadVideo(Resource), Target = texture };
        world.Root.Add(new VideoImage { Texture = texture }.Fill().With(new AudioListener()).With(player));
        player.Play();
        trial.Driver.Until(() => player.IsPlaying, "the clip did not start");
        return player;
    }

    /// <summary>Whenever the clip ends, closes it and opens it anew as a story does with its next clip.</summary>
    public static void PlayOn(Trial trial, VideoPlayer player, int clips)
    {
        var ended = 0;
        player.Ended += PlayNext;
        while (ended < clips)
        {
            var before = ended;
            trial.Driver.Until(() => ended > before, "the clip did not end");
        }

        player.Ended -= PlayNext;

        void PlayNext()
        {
            ended++;
            player.Stop();
            player.Play();
        }
    }
}
