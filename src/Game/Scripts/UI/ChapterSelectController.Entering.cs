/*
 * Leads from a tap on a chapter card into the story. OnChapterSelected marks the card, plays the
 * sound and starts the animation routine, which ends by fading the music and loading the chapter.
 * The isAnimating flag spans that routine, so further taps are ignored until it is over. If no
 * card shows the chapter, the selection stands but nothing is loaded.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

public sealed partial class ChapterSelectController
{
    private const float FadedCardAlpha = 0.3f;

    public SceneObject? storyPlayer;
    public required SceneObject containerMask;
    public float animationDuration = 1;
    public float scaleMultiplier = 1.5f;
    public float fadeDelay = 0.2f;
    public Easing scaleEase = Ease.OutBack;
    public Easing fadeEase = Ease.InQuad;
    public AudioSource? audioSource;
    public AudioClip? chapterSelectSound;

    private bool isAnimating;

    private void OnChapterSelected(ChapterData chapter)
    {
        if (isAnimating)
        {
            Log.Info("【排查二次播放】正在播放动画，忽略选择");
            return;
        }

        Select(chapter);
        // Each card gets a call, so that the ones not chosen lose their earlier highlight.
        chapterItems.ForEach(card => card.SetSelected(card.ChapterData?.chapterId == chapter.chapterId));
        PlaySelectSound();
        // If several cards show the chapter, the first is animated.
        if (CardsOf(chapter) is [var chosen, ..])
            StartRoutine(PlayChapterSelectAnimation(chosen.Owner, chapter.chapterId));
        else
            Log.Error($"【排查二次播放】未找到对应的章节项：{chapter.chapterId}");
    }

    private void PlaySelectSound()
    {
        // Below 0.1, silence included, the listener volume goes to full, which affects all game
        // audio and not just this sound.
        if (World.Audio.ListenerVolume < 0.1f)
        {
            Log.Info("【音量系统】选择章节前检测到音量异常，重置为默认值");
            World.Audio.ListenerVolume = 1;
        }

        if (audioSource is null || chapterSelectSound is null)
            return;
        audioSource.PlayOnce(chapterSelectSound);
        Log.Info($"【音效系统】播放章节选择音效，音量:{audioSource.Volume}");
    }

    private IEnumerable<Wait> PlayChapterSelectAnimation(SceneObject card, string chapterId)
    {
        // Remembered because the same card stays in the list and must look normal when the player
        // comes back. With the default values the steps take 0.5, 0.2 and 0.3 seconds.
        var (scale, alpha) = (card.Scale, card.Alpha);
        SetAnimating(true);
        card.IsRaised = true;
        yield return card.ScaleTo(scale * scaleMultiplier, animationDuration * 0.5f, scaleEase);
        yield return Wait.Seconds(fadeDelay);
        yield return card.FadeTo(FadedCardAlpha, animationDuration * 0.3f, fadeEase);
        (card.Scale, card.Alpha) = (scale, alpha);
        card.IsRaised = false;
        SetAnimating(false);
        // The music plays on at zero volume, so BringMusicBack can later raise it without a
        // restart.
        FadeMusicOut(fadeCompletely: false);
        EnterChapter(chapterId);
    }

    /// <summary>The mask is off meanwhile, or it would cut the grown card.</summary>
    private void SetAnimating(bool value)
    {
        isAnimating = value;
        containerMask.ClipsChildren = !value;
    }

    private void EnterChapter(string chapterId)
    {
        if (storyPlayer is null)
        {
            Log.Error("【排查二次播放】StoryPlayer引用丢失");
            return;
        }

        Log.Info($"【排查二次播放】准备加载章节：{chapterId}");
        // Switched on before the load, so the story player is already active when LoadChapter
        // runs.
        storyPlayer.IsActive = true;
        ChapterManager.Instance.LoadChapter(chapterId);
    }
}
