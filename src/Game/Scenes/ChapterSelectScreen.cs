using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The chapters as a column of moving cards, over a scene of the story.</summary>
public sealed class ChapterSelectScreen
{
    private const float CardWidth = 1120;
    private const float CardHeight = 272;
    private const float SideWidth = 560;
    private const float RingSize = 280;

    public ChapterSelectScreen()
    {
        var (player, music, effects) = (new VideoPlayer(), new AudioSource(), new AudioSource());
        var list = Kit.List(out var cards).Sized(CardWidth + Theme.Gap, 3 * CardHeight + 2 * Theme.Gap + Theme.Wide);
        Root = new Canvas("chapter-select", Layer.ChapterSelect).Inactive().Holding(
            new Image(Theme.Page).Fill().Solid(),
            Kit.Video(player).As(out var backdrop),
            Kit.Header(Kit.BackButton("home-button").As(out var home), Kit.Title("选择章节").Outlined()),
            Kit.Column(0,
                    Kit.Text(GameSettings.Current.title, Theme.Heading, Theme.Gold).Outlined().Aligned(Anchor.Left, 1).As(out var season),
                    Kit.Text("请选择章节", Theme.Display with { Size = 88 }, Theme.Paper).Outlined().Aligned(Anchor.Left, 2).As(out var selected))
                .Wide(SideWidth).At(Anchor.TopLeft, Theme.Margin, -200),
            ProgressRing(out var ring, out var progress).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            list.At(Anchor.TopRight, Theme.Gap - Theme.Margin, -Theme.HeaderHeight));

        Controller = Root.With(player).With(music).With(effects).AddComponent(new ChapterSelectController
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
        var ring = new Shape(Color.Clear, Shape.Round) { Border = Color.White, BorderWidth = 10 };
        return new Image(Theme.Glass).Sized(RingSize).Column(Theme.Tight, justify: Align.Center).Holding(
            new Image(ring).Tinted(Theme.Line).Fill(Theme.Tight),
            new FilledImage(ring) { IsRing = true }.Tinted(Theme.Gold).Fill(Theme.Tight).As(out fill),
            Kit.Icon(Icons.Flame, 64, Theme.Gold),
            Kit.Text("", Theme.Strong, Theme.Paper).As(out text));
    }

    private static SceneObject Card()
    {
        var player = new VideoPlayer();
        var card = new Button(new Shape(Color.White, Theme.Radius)) { DimsChildren = false, DisabledColor = Color.White }
            .Tinted(Theme.Glass.Fill).Tall(CardHeight).Row(Theme.Wide, new Insets(Theme.Tight, 0, Theme.Wide, 0));

        // It stands at the screen's right edge, so it grows towards the middle.
        card.Pivot = new Vector2(0.9f, 0.5f);
        return card.Holding(
                new Image(Theme.GlassCard with { Fill = Color.Clear }).Fill(),
                Kit.Still(CardHeight - 2 * Theme.Tight).Holding(
                    Kit.Picture(cornerRadius: Theme.SmallRadius).Fill().As(out var thumbnail),
                    Kit.Video(player, Theme.SmallRadius).Fill().As(out var preview),
                    new Image(Theme.Well).Fill().Holding(Kit.Icon(Icons.Lock, 72)).As(out var padlock)),
                Kit.Column(4,
                    Kit.Text("", Theme.Strong, Theme.Gold).As(out var number),
                    Kit.Title().Aligned(Anchor.Left, maxLines: 1).As(out var title),
                    Kit.Caption().Aligned(Anchor.Left, maxLines: 2).As(out var description)).Growing())
            .With(player)
            .With(new ChapterItemController
            {
                chapterImage = thumbnail,
                chapterTitle = title,
                chapterNumber = number,
                chapterDescription = description,
                lockIcon = padlock,
                chapterButton = card,
                background = card,
                videoPlayer = player,
                videoDisplay = preview,
            });
    }
}
