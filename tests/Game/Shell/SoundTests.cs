/*
 * Checks that volume, effects and music behave as heard, mostly by reading the overall volume and
 * the voices now playing. Settings are changed through the buttons, the slider or the sound
 * service, and several tests restart the game to see that the stored setting is applied again.
 */
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Game.Shell;

public sealed class SoundTests
{
    [Fact]
    public void Muting_outlasts_a_reset_of_the_listener_volume_and_a_restart()
    {
        using var game = TestGame.AtHome().Tap("音量：开").See("音量：关");
        // Raising the listener volume must not undo the mute, so the switch cannot rest on that
        // value alone.
        game.World.Audio.ListenerVolume = 1;
        Assert.Equal(0, game.Audio.Volume);

        Assert.Equal(0, game.KillAndRestart().See("音量：关").Audio.Volume);
        Assert.Equal(1, game.Tap("mute-button").Audio.Volume);
    }

    [Fact]
    public void The_menu_slider_sets_the_level_of_all_sound_for_good()
    {
        using var game = new TestGame();
        game.Store.SetInt("PrivacyPolicyAgreed", 1);

        game.OpenMenu().Tap("settings-button").Tap("volume-slider").KillAndRestart().Tap("new-game-button").Tap("chapters-button");

        Assert.Equal(0.5, game.Audio.Volume, precision: 2);
    }

    [Fact]
    public void With_every_effect_source_busy_the_oldest_is_cut_off()
    {
        using var game = new TestGame(new TestContent().Sound("bell", seconds: 5));
        // The query is lazy, so a frame passes before each of the eleven plays and their ages
        // differ. The bell lasts five seconds, so ten are still sounding when the eleventh takes
        // over the first source.
        var sources = Enumerable.Range(0, 11).Select(_ => game.Frames(1)).Select(_ => SoundManager.Instance.PlaySFX("bell")).ToList();

        Assert.Same(sources[0], sources[10]);
        Assert.Equal(10, game.Audio.Playing.Count);
    }

    [Fact]
    public void A_crossfade_gives_half_its_time_to_each_piece()
    {
        using var game = new TestGame(new TestContent().Sound("day").Sound("night"));
        // 1.7 is limited to 1, which is why the final volume reads 1.00.
        SoundManager.Instance.SetBGMVolume(1.7f);
        SoundManager.Instance.PlayBGM("day");
        SoundManager.Instance.PlayBGM("night", fadeTime: 2);
        string Heard(double later) => string.Join(' ', game.Wait(later).Audio.Playing.Select(voice => $"{voice.Name} {voice.Volume:F2}"));

        // The waits add up from left to right: at 0.5 s "day" is half faded, at 1.25 s "night" is
        // a quarter in, and at 2.25 s it is full.
        Assert.Equal(["day 0.50", "night 0.25", "night 1.00"], [Heard(0.5), Heard(0.75), Heard(1)]);
    }

    [Fact]
    public void The_toggler_and_the_sound_service_share_the_stored_switch()
    {
        using var game = new TestGame(new TestContent().Sound("bell"));
        game.Add(new AudioListener());
        game.Add(new VolumeToggler()).SetVolumeEnabled(false);
        Assert.Equal(0, game.World.Audio.ListenerVolume);

        game.Restart();

        // No toggler is added after the restart, so the null comes from the sound service reading
        // the stored switch itself.
        Assert.Null(SoundManager.Instance.PlaySFX("bell"));
    }
}
