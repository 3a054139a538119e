using VideoGameFramework.Controllers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Scenes;

/// <summary>The clip, with its subtitles and options over it, and a few quiet controls along the top.</summary>
public sealed class StoryScreen
{
    /// <summary>Clear of the comment bar, and of the toasts above that.</summary>
    private const float SubtitleBaseline = 196;

    /// <summary>The options stand above two lines of subtitles and to the side, where they least hide the actors.</summary>
    private const float OptionsBaseline = 320;

    private const float OptionsRoom = Screen.Height - Theme.HeaderHeight - OptionsBaseline;
    private const float OptionWidth = 520;
    private const float ControlHeight = 56;
    private const float CardFrame = 3;
    private const float FaceRadius = Theme.Radius - CardFrame;

    public StoryScreen()
    {
        Root = new Canvas("story", Layer.Story).Inactive().Holding(
            new Image(new Shape(Color.Black)).Fill().Solid().As(out var stage).Holding(
                new VideoImage().Fill().As(out var display),
                TitleCard(display)),
            CommentLayer,
            new SceneObject().Holding(Subtitle()).Fill().As(out var subtitles),
            OptionColumn().As(out var options),
            new SceneObject().As(out var cards),
            Kit.Header(
                new SceneObject().Sized(Theme.ControlHeight).Holding(Kit.BackButton("leave-button").As(out var leave)),
                Kit.Row(Theme.Tight,
                    Control("checkpoints-button", "回溯", Icons.Rewind).As(out var checkpoints),
                    VariablesButton,
                    Control("shop-button", "商店", Icons.Bag).As(out var shop),
                    Control("save-button", "存档", Icons.Bookmark).As(out var save))),
            ControlLayer);

        Player = new StoryPlayer
        {
            videoPlayer = Root.AddComponent(VideoPlayer),
            videoDisplay = display,
            videoContainer = stage,
            subtitleContainer = subtitles,
            choicesContainer = options,
            choiceButtonPrefab = Option,
            cardContainer = cards,
            cardOptionPrefab = Card,
            commonDialogPrefab = Messages.Dialog,
        };
        Root.With(Player).With(new FadeIn());
        Root.With(new Hooks { Frame = () => checkpoints.IsActive = save.IsActive = !Player.IsReplaying });
        display.With(new Hooks { Disabled = () => Curtain.IsActive = true });

        // The way back from each panel lies just over it, and a double click there must not leave the chapter too.
        leave.With(new FadeIn { holdsBackInput = true });
        Root.With(new Hooks { Frame = () => leave.IsActive = !Player.IsPaused });

        leave.Clicked += Player.Leave;
        checkpoints.Clicked += Player.ToggleCheckpointPanel;
        shop.Clicked += Player.OpenShop;
        save.Clicked += Player.SaveToSlot;
    }

    /// <summary>The story player's object. It starts switched off.</summary>
    public Canvas Root { get; }

    /// <summary>Comes down when the story's picture goes, and clears again to show the screen beneath.</summary>
    public Canvas Curtain { get; } = new Canvas("curtain", Layer.Story).Inactive()
        .Holding(new Image(Theme.Page).Fill().Solid()).With(new FadeAway());

    public StoryPlayer Player { get; }
    public VideoPlayer VideoPlayer { get; } = new();

    /// <summary>Over the picture and under everything that can be read or tapped.</summary>
    public SceneObject CommentLayer { get; } = new SceneObject().Fill();

    /// <summary>In front of all else. The bottom 96 units are free for the comment bar.</summary>
    public SceneObject ControlLayer { get; } = new SceneObject().Fill();

    public Button VariablesButton { get; } = Control("variables-button", "状态", Icons.Bars);

    private static Button Control(string name, string text, Icon icon) =>
        new Button(Theme.Glass).Named(name).Tall(ControlHeight).Row(8, new Insets(20, 0, Theme.Gap, 0))
            .Holding(Kit.Icon(icon, 28), Kit.Text(text, Theme.Small, Theme.Paper));

    private static Image TitleCard(VideoImage display) => new Image(Theme.Page).Named("title-card").Fill()
        .Column(Theme.Gap, justify: Align.Center)
        .Holding(
            Kit.Icon(Icons.Flame, 72, Theme.Gold),
            Kit.Text("", Theme.Banner, Theme.Gold).Wide(1400).Aligned(Anchor.Center, maxLines: 2).As(out var title))
        .With(new ChapterTitleCard { storyDisplay = display, titleText = title });

    private static Label Subtitle() =>
        Kit.Text("", Theme.Subtitle, Theme.Paper).Named("subtitle").Across(Anchor.Bottom, SubtitleBaseline, margin: 3 * Theme.Margin);

    /// <summary>With more options than there is room for, it shrinks, so that none is out of reach.</summary>
    private static SceneObject OptionColumn()
    {
        var column = new SceneObject().Column(16, align: Align.Stretch).At(Anchor.BottomRight, -Theme.Margin, OptionsBaseline);
        return column.With(new Hooks { Frame = () => column.Scale = OptionsRoom / Math.Max(column.Height, OptionsRoom) });
    }

    private static SceneObject Option() => new Button(Theme.Option) { DimsChildren = false, MinSize = new Vector2(OptionWidth, 0) }
        .Row(0, new Insets(Theme.Wide, 16), justify: Align.Center)
        .Holding(Kit.Text("", Theme.Choice, Theme.Paper).Outlined().Set(label => label.MaxWidth = 2 * OptionWidth))
        .With(new FadeIn { holdsBackInput = true });

    private static SceneObject Card() => new Button(Theme.PlayingCard) { DisabledColor = Theme.Mist, DimsChildren = false }
        .Holding(
            new Image(Theme.Card) { CornerRadius = FaceRadius }.Fill(CardFrame).As(out var face),
            CardHint(out var hintText).As(out var hint))
        .With(new CardOption { cardImage = face, hintContainer = hint, hintText = hintText });

    /// <summary>Shades a card that cannot be taken. Fading it instead would let the cards beneath show through.</summary>
    private static Image CardHint(out Label text) => new Image(Theme.Scrim with { Radius = FaceRadius }).Fill(CardFrame).Holding(
        new Image(Theme.Pill with { Radius = Theme.SmallRadius }).Tinted(Theme.Paper)
            .Across(Anchor.Center, margin: Theme.Tight - CardFrame).Column(0, Theme.Tight, Align.Stretch)
            .Holding(Kit.Text("", Theme.Small with { IsBold = true }, Theme.Ember).As(out text)));
}
