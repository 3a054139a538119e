/*
 * Drives the chapter selection screen in a simulated game and checks what the player sees, hears
 * and can tap. Most tests build content with Saga, go in through Open, which starts at home and
 * taps the chapters button, and then chain taps and waits before asserting on the video, audio and
 * log records or on the screen's controllers. The managers are reached through static instances,
 * so a test needs its TestGame before it touches them. Waits placed after a tap give unwanted late
 * effects time to show, so shortening them can make a test pass for nothing.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class ChapterSelectTests
{
    [Fact]
    public void An_unlocked_card_moves_and_a_locked_one_neither_tells_nor_answers()
    {
        // Without an unlocked count, the saga opens c1 and leaves c2 locked.
        using var game = Open(Saga.Of(2)).See("c1 > 第1章").See("c1 > 简介1").See("c2 > 卷2").See("c2 > lock").Wait(0.5);

        // Sorted, because the order in which the videos start is not part of the rule. The
        // background sky and the open card's preview run; preview2 is absent because c2 is locked.
        Assert.Equal(["preview1", "sky"], game.Video.Playing.Order());
        Assert.False(game.Shows("简介2") || game.Shows("c1 > lock") || game.CanTap("c2"));
        game.Tap("home-button").Gone("chapter-select");
        Assert.Empty(game.Audio.Playing);
    }

    [Fact]
    public void A_long_title_stays_clear_of_the_counters()
    {
        // Sixty wide characters without a space give the layout no word break to use.
        using var game = Open(Saga.Of(1).Setting("title", new string('长', 60))).See("c1");

        var title = game.Find<ChapterSelectController>().seasonText!;
        Assert.False(title.ScreenBounds.Overlaps(game.World.Root.Find<SceneObject>("gold")!.ScreenBounds));
    }

    [Fact]
    public void The_ring_averages_the_unlocked_chapters_only()
    {
        using var game = TestGame.AtHome(Saga.Of(3, unlocked: 2));
        // The locked third chapter gets 0, so counting it by mistake would lower the average.
        foreach (var (chapter, progress) in ChapterManager.Instance.GetAllChapters().Zip([1, 0.5f, 0]))
            chapter.progress = progress;
        ChapterManager.Instance.SaveChapterStatus();

        game.Tap("chapters-button").See("当前进度 75%");
        // (1 + 0.5) / 2 = 0.75 over the two unlocked chapters; dividing by all three would give
        // 0.5.
        Assert.Equal(0.75f, game.Find<ChapterSelectController>().progressCircle.Amount);
    }

    [Fact]
    public void Taps_during_the_animation_enter_one_chapter_once()
    {
        // Three taps in all: the first starts the animation, and the second on c1 and the one on
        // c3 are each ignored with a log line, hence the count of 2 below.
        using var game = Open(Saga.Of(3, unlocked: 3)).DoubleTap("c1").Tap("c3");

        game.Until(() => game.Video.Playing.Contains("start1"));
        Assert.Equal(2, game.Log.Count("正在播放动画，忽略选择"));
        Assert.Equal(1, game.Log.Count("准备加载章节"));
    }

    [Fact]
    public void A_double_tap_on_the_way_in_chooses_no_chapter()
    {
        // The wait outlasts the way in, so a selection started by the second tap would have
        // registered by the time it is checked.
        using var game = TestGame.AtHome(Saga.Of(3, unlocked: 3)).DoubleTap("chapters-button").Wait(2);

        Assert.Null(game.Find<ChapterSelectController>().SelectedChapter);
    }

    [Fact]
    public void A_chapter_that_cannot_be_read_does_not_play_on_with_the_one_before()
    {
        // A lone brace makes c2's story unparsable. Playing c1 up to mid1 first leaves the player
        // with an earlier story that it could wrongly continue.
        using var game = Open(Saga.Of(3, unlocked: 2).Text("story2", "{")).Tap("c1");
        game.Until(() => game.Video.Playing.Contains("mid1")).Tap("leave-button").Tap("c2").Logged("JSON解析错误").Wait(4);

        // b1 is the clip that follows mid1 in c1, so opening it would mean the old story ran on.
        // c3 still being locked shows that c2 was not counted as finished either.
        Assert.DoesNotContain("b1", game.Video.Opened);
        Assert.True(ChapterManager.Instance.GetChapter("c3")!.isLocked);
    }

    [Fact]
    public void Going_home_during_the_animation_enters_nothing_and_leaves_the_screen_usable()
    {
        // Home is tapped before the selection animation ends; the two seconds let a load that was
        // not cancelled reveal itself.
        using var game = Open(Saga.Of(1)).Tap("c1").Tap("home-button").Wait(2);
        Assert.False(game.Shows("story"));

        game.Tap("chapters-button").Tap("c1").See("leave-button");
    }

    [Fact]
    public void Under_the_story_the_screen_is_silent_and_decodes_nothing_until_the_player_leaves()
    {
        using var game = Open(Saga.Of(2, unlocked: 2)).Tap("c1");
        game.Until(() => game.Video.Playing.Contains("a1"));
        // The exact list matters: sky and both previews must have stopped, not just been covered.
        Assert.Equal(["a1"], game.Video.Playing);
        // The theme is still among the playing voices at volume 0, so it is muted and not stopped.
        Assert.Equal(0, Music(game).Volume);

        game.Tap("leave-button").Logged("高亮显示章节：卷2").Logged("背景音乐音量已恢复到: 0.6");
        Assert.Equal(["preview1", "preview2", "sky"], game.Video.Playing.Order());
        // One start in the whole run proves that the music was faded back up and not begun again.
        Assert.Single(game.Audio.Started, "theme");
    }

    [Fact]
    public void A_story_left_while_the_music_fades_out_still_gets_the_music_back()
    {
        // 0.6 seconds falls inside the fade-out, so fading out and restoring compete. After three
        // more seconds the restored volume must have won.
        using var game = Open(Saga.Of(1)).Tap("c1").See("leave-button").Wait(0.6).Tap("leave-button").Wait(3);

        Assert.Equal(0.6f, Music(game).Volume);
        Assert.False(game.Shows("story"));
    }

    /// <summary>
    /// Finishing c4 of 8 opens c5 and selects it; c8 has no successor, so the selection stays on
    /// c8.
    /// </summary>
    [Theory]
    [InlineData(4, "c5")]
    [InlineData(8, "c8")]
    public void A_chapters_end_scrolls_to_the_next_card_or_the_last(int completed, string expected)
    {
        using var game = Open(Saga.Of(8, unlocked: completed)).Tap($"c{completed}").Logged("高亮显示章节").Logged("滚动完成");

        var screen = game.Find<ChapterSelectController>();
        var card = Assert.Single(screen.Owner.FindAll<ChapterItemController>(), card => card.IsSelected).Owner;
        Assert.Equal((expected, expected), (card.Name, screen.SelectedChapter?.chapterId));
        // The intersection equals the card itself just when the card lies wholly inside the scroll
        // area, which is grown by 1 to forgive rounding.
        Assert.Equal(card.ScreenBounds, card.ScreenBounds.Intersect(screen.scrollRect!.ScreenBounds.Grown(1)));
        Assert.True(game.CanTap(expected));
        // After scrolling this far the first card is out of view, so its preview must not be
        // running.
        Assert.DoesNotContain("preview1", game.Video.Playing);
    }

    /// <summary>
    /// An upper-case extension still plays. A missing file and an empty path both fall back to the
    /// thumbnail, but the empty path is no error and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("preview1.MP4", true)]
    [InlineData("nowhere.mov", false)]
    [InlineData("", false)]
    public void A_card_shows_its_preview_or_else_its_thumbnail(string path, bool moves)
    {
        using var game = Open(Saga.Of(1, change: chapter => chapter["previewVideoPath"] = path)).Wait(0.5);

        var card = game.Find<ChapterItemController>();
        Assert.Equal((moves, !moves), (card.videoDisplay!.IsOnScreen, card.chapterImage is { IsOnScreen: true, Sprite: not null }));
        Assert.Equal(path == "nowhere.mov", game.Log.Errors.Contains("【设置章节封面视频】无法加载视频：nowhere"));
    }

    [Fact]
    public void A_preview_that_will_not_play_gives_way_to_the_thumbnail()
    {
        // The file exists but its content cannot be played, so the failure comes later than for a
        // missing file. One more frame lets the card swap in the thumbnail.
        using var game = Open(Saga.Of(1).Put("preview1.mp4", "broken")).Logged("【设置章节封面视频】无法加载视频：preview1").Frames(1);

        Assert.True(game.Find<ChapterItemController>().chapterImage is { IsOnScreen: true, Sprite: not null });
    }

    [Fact]
    public void Settings_that_are_left_out_read_as_nothing_except_the_sizes()
    {
        // Volume, loop and sizes are left out on purpose. Omitted volume and loop read as 0 and
        // false, unlike the 0.5 volume that applies when there is no settings file, while the
        // width falls back to 1920 and the display to the screen size.
        const string settings = """{"backgroundVideoName": "sky", "backgroundVideoScaleMode": 5, "backgroundMusicName": "theme"}""";
        using var game = Open(Saga.Of(1).Text(Saga.ViewConfig, settings)).Logged("视频准备完成，开始播放");

        var screen = game.Find<ChapterSelectController>();
        Assert.Equal((0, false), (Music(game).Volume, Music(game).Loop));
        Assert.Equal(AspectMode.Stretch, screen.backgroundVideoPlayer!.AspectMode);
        Assert.Equal((1920, Screen.Size), (screen.backgroundVideoPlayer.Target!.Width, screen.backgroundVideoDisplay!.Size));
    }

    /// <summary>
    /// The first four texts fail while being read, the next three are readable but name nothing
    /// usable, and the last names a file that exists but cannot be prepared.
    /// </summary>
    [Theory]
    [InlineData("""{"backgroundVideoName": "UI/s""", "加载配置文件失败: ")]
    [InlineData("""{"backgroundVideoWidth": "wide"}""", "加载配置文件失败: ")]
    [InlineData("[]", "加载配置文件失败: ")]
    [InlineData("null", "加载配置文件失败: ")]
    [InlineData("""{"backgroundVideoName": null}""", "未配置背景视频或视频文件名为空")]
    [InlineData("""{"backgroundVideoName": "gone"}""", "无法加载背景视频：gone")]
    [InlineData("""{"backgroundMusicName": "gone"}""", "无法加载背景音乐：gone")]
    [InlineData("""{"backgroundVideoName": "broken"}""", "视频准备超时或失败")]
    public void Bad_settings_cost_a_log_line_and_the_chapter_still_plays(string settings, string logLine)
    {
        using var game = Open(Saga.Of(1).Put("broken.mp4", "broken").Text(Saga.ViewConfig, settings)).Logged(logLine).Tap("c1");

        game.Until(() => game.Video.Playing.Contains("start1"));
    }

    [Fact]
    public void Saved_settings_are_read_back()
    {
        using var game = new TestGame(new TestContent());
        Assert.Equal(0.5f, ChapterSelectViewConfig.LoadFromJson().backgroundMusicVolume);
        var settings = new ChapterSelectViewConfig { backgroundMusicName = "河", backgroundVideoScaleMode = AspectMode.FitOutside };

        settings.SaveToJson();
        // The restart forces the values to come from storage. Comparing them as JSON text covers
        // each serialized field without needing equality on the class.
        game.Restart();
        Assert.Equal(Json.Write(settings), Json.Write(ChapterSelectViewConfig.LoadFromJson()));
    }

    [Fact]
    public void Fifty_openings_leave_no_video_player_or_texture_behind()
    {
        using var game = TestGame.AtHome(Saga.Of(6, unlocked: 6));
        for (var i = 0; i < 50; i++)
        {
            // Waiting until sky and preview3 really play ensures that there are players to
            // release; leaving sooner would test nothing.
            game.Tap("chapters-button").Until(() => game.Video.Playing.Contains("sky") && game.Video.Playing.Contains("preview3"));
            game.Tap("home-button");
        }

        // Six cards do not fit in view, so in fifty openings the last one must not have opened its
        // video.
        Assert.DoesNotContain("preview6", game.Video.Opened);
        Assert.Empty(game.Video.Decoders);
        Assert.Empty(game.Video.Surfaces);
    }

    private static TestGame Open(TestContent content) => TestGame.AtHome(content).Tap("chapters-button");

    /// <summary>
    /// Also an assertion: it fails if the theme is not playing or plays twice, so callers that read
    /// the volume check that as well.
    /// </summary>
    private static FakeAudio.Voice Music(TestGame game) => Assert.Single(game.Audio.Playing, voice => voice.Name == "theme");
}
