/*
 * Builds the chapter selection: a backdrop video, a scrolling list of cards at the left, and the
 * chosen chapter's name with a progress ring at the bottom right. The constructor creates the
 * players and controls, puts them on an inactive canvas, and last adds a ChapterSelectController
 * that receives references to them. The controller gets Card as its item prefab; each call makes
 * one card with its own VideoPlayer and ChapterItemController.
 */
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The chapters as a column of moving cards, over a scene of the story.</summary>
public sealed class ChapterSelectScreen
{
    private const float CardWidth = 1120;
    private const float CardHeight = 272;
    /// <summary>
    /// Leaves Theme.Tight of the card's 272 units free above and below the picture. The shutter
    /// uses the same height, and a left offset equal to the card's left inset, so its padlock and
    /// text fall on the picture; change them together.
    /// </summary>
    private const float PictureHeight = CardHeight - 2 * Theme.Tight;
    private const float SideWidth = 600;
    private const float RingSize = 300;

    public ChapterSelectScreen()
    {
        var player = new VideoPlayer { RestsWhenUnseen = true };
        // Music and effects have a source each, so that changing the music leaves a playing effect
        // alone.
        var music = new AudioSource();
        var effects = new AudioSource();
        // Hung Theme.HeaderHeight below the top, a list of this height ends Theme.Wide above the
        // screen's bottom edge.
        var list = Kit.List(out var cards).Sized(CardWidth + Theme.Gap, Screen.Height - Theme.HeaderHeight - Theme.Wide);
        var season = Kit.Title(GameSettings.Current.title).Tinted(Theme.Gold).Outlined().Aligned(Anchor.Left, maxLines: 1).Wide(CardWidth);
        Root = new Canvas("chapter-select", Layer.ChapterSelect).Inactive().Holding(
            new Image(Theme.Page).Fill().Solid(),
            Kit.Video(player).As(out var backdrop),
            Kit.Header(Kit.BackButton("home-button").As(out var home), season),
            new SceneObject().Wide(SideWidth).Column(Theme.Wide).At(Anchor.BottomRight, -Theme.Margin, 2 * Theme.Margin).Holding(
                Kit.Text("请选择章节", Theme.Banner, Theme.Paper).Outlined().Aligned(Anchor.Center, maxLines: 2).As(out var selected),
                ProgressRing(out var ring, out var progress)),
            list.At(Anchor.TopLeft, Theme.Margin, -Theme.HeaderHeight).Holding(Kit.WhileEmpty(cards, "还没有章节").Outlined()));

        Root.With(player).With(music).With(effects).With(new FadeIn { holdsBackInput = true });
        Controller = Root.AddComponent(new ChapterSelectController
        {
            homeButton = home,
            seasonText = season,
            chapterContainer = cards,
            chapterItemPrefab = Card,
            progressCircle = ring,
            progressText = progress,
            selectedChapterText = selected,
            containerMask = list,
            scrollRect = list,
            backgroundVideoPlayer = player,
            backgroundVideoDisplay = backdrop,
            backgroundMusicSource = music,
            audioSource = effects,
            chapterSelectSound = Kit.Sound("ChapterSelect"),
        });
    }

    public Canvas Root { get; }

    public ChapterSelectController Controller { get; }

    private static Image ProgressRing(out FilledImage fill, out Label text)
    {
        // The fill is clear and the border white, so the tint alone gives the colour. Both images
        // below use this shape with the same inset, which puts the gold arc exactly over the line.
        var ring = new Shape(Color.Clear, Shape.Round) { Border = Color.White, BorderWidth = 10 };
        return new Image(Theme.Glass).Sized(RingSize).Column(Theme.Tight, justify: Align.Center).Holding(
            new Image(ring).Tinted(Theme.Line).Fill(Theme.Tight),
            new FilledImage(ring) { IsRing = true }.Tinted(Theme.Gold).Fill(Theme.Tight).As(out fill),
            Kit.Icon(Icons.Flame, 64, Theme.Gold),
            Kit.Text("", Theme.Strong, Theme.Paper).As(out text));
    }

    private static SceneObject Card()
    {
        var player = new VideoPlayer { RestsWhenUnseen = true };
        // A picture and not a button: the whole card is the button that ChapterItemController
        // receives.
        var play = new Image(Theme.Primary).Sized(Theme.ControlHeight).Holding(Kit.Icon(Icons.Play, 32, Theme.OnGold));
        var emblem = Kit.Icon(Icons.Flame, 96, Theme.Line);
        // Showing the shutter hides the play mark and the flame, and hiding it brings both back,
        // so code that switches lockIcon need not handle them.
        var shutter = Shutter().With(new Hooks
        {
            Enabled = () => play.IsVisible = emblem.IsVisible = false,
            Disabled = () => play.IsVisible = emblem.IsVisible = true,
        });

        // It stands at the screen's left edge, so when it is chosen it grows towards the middle.
        var card = new Button(new Shape(Color.White, Theme.Radius)) { Pivot = new Vector2(0.05f, 0.5f), DimsChildren = false };
        // The shape is white, so the tint decides the card's colour. In the still, the thumbnail
        // lies over the flame and the preview over the thumbnail, so the flame shows while neither
        // covers it. The shutter comes last, to lie over the rest of the card.
        return card.Tinted(Theme.Ink.Faded(0.88f)).Tall(CardHeight).Row(Theme.Wide, new Insets(Theme.Tight, 0, Theme.Wide, 0))
            .Holding(
                new Image(Theme.GlassCard with { Fill = Color.Clear }).Fill(),
                Kit.Still(PictureHeight).Holding(
                    emblem,
                    Kit.Picture(cornerRadius: Theme.SmallRadius).Fill().As(out var thumbnail),
                    Kit.Video(player, Theme.SmallRadius).Fill().As(out var preview)),
                Kit.Column(4,
                    Kit.Text("", Theme.Strong, Theme.Gold).As(out var number),
                    Kit.Title().Aligned(Anchor.Left, maxLines: 1).As(out var title),
                    Kit.Caption().Aligned(Anchor.Left, maxLines: 3).As(out var description)).Growing(),
                play,
                shutter)
            .With(player)
            .With(new ChapterItemController
            {
                chapterImage = thumbnail,
                chapterTitle = title,
                chapterNumber = number,
                chapterDescription = description,
                lockIcon = shutter,
                chapterButton = card,
                background = card,
                highlightColor = Theme.Gold,
                videoPlayer = player,
                videoDisplay = preview,
            });
    }

    /// <summary>Lies over the card of a locked chapter.</summary>
    private static Image Shutter() => new Image(new Shape(Theme.Night.Faded(0.45f), Theme.Radius))
        .Named("lock").Fill().Inactive().Holding(
            Kit.Still(PictureHeight).Tinted(Color.Clear).Column(Theme.Tight, justify: Align.Center).At(Anchor.Left, Theme.Tight)
                .Holding(Kit.Icon(Icons.Lock, 64), Kit.Body("完成上一章后解锁").Outlined()));
}
