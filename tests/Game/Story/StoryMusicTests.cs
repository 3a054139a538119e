/*
 * Plays cues directly through BGMManager, without a story, and compares the names and volumes of
 * the sounding voices after measured waits. Each test creates its TestGame first, since the
 * manager's instance is used from then on.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class StoryMusicTests
{
    [Fact]
    public void A_new_cue_waits_for_the_old_ones_fade_and_a_missing_one_changes_nothing()
    {
        using var game = new TestGame(new TestContent().Sound("river").Sound("storm"));
        var music = BGMManager.Instance;
        music.PlayBGM(new BGMNode { audioClipPath = "river", isLoop = true, volume = 0.8f, fadeOutTime = 1 });
        music.PlayBGM(new BGMNode { audioClipPath = "absent" });
        Assert.Equal("river 0.80", Heard(game.Wait(3)));
        Assert.Contains("无法加载BGM文件：absent", game.Log.Errors);

        // river falls from 0.80 to 0.40 halfway through its one-second fade. It takes another 0.5
        // seconds to end, which leaves 1 of the next 1.5 seconds for storm: half of its two-second
        // rise, so 0.50.
        music.PlayBGM(new BGMNode { audioClipPath = "storm", isLoop = true, fadeInTime = 2 });
        Assert.Equal("river 0.40", Heard(game.Wait(0.5)));
        Assert.Equal("storm 0.50", Heard(game.Wait(1.5)));

        music.StopBGM(0.5f);
        Assert.Equal("storm 0.25", Heard(game.Wait(0.25)));
        Assert.Equal("", Heard(game.Wait(0.25)));
    }

    [Fact]
    public void Stopping_during_a_switch_also_drops_the_cue_that_was_to_come()
    {
        using var game = new TestGame(new TestContent().Sound("river").Sound("storm"));
        BGMManager.Instance.PlayBGM(new BGMNode { audioClipPath = "river", isLoop = true, fadeOutTime = 1 });
        BGMManager.Instance.PlayBGM(new BGMNode { audioClipPath = "storm" });

        BGMManager.Instance.StopBGM(0.5f);

        // Two seconds outlast either fade, so storm would have started by now if it were still
        // waiting.
        Assert.Equal(["river"], game.Wait(2).Audio.Started);
        Assert.Equal("", Heard(game));
    }

    private static string Heard(TestGame game) => string.Join(", ", game.Audio.Playing.Select(voice => $"{voice.Name} {voice.Volume:F2}"));
}
