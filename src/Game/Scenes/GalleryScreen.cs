/*
 * Lays out the page of collected memories and hands its parts to a MemoryUIController, which sits
 * on an inactive object around the page. The list view gets Card as a factory, so cards are made
 * on demand rather than here. A separate curtain canvas lies on a lower layer than the page, and a
 * frame hook on the root canvas decides when it shows.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Scenes;

/// <summary>The memories that the player has collected.</summary>
public sealed class GalleryScreen
{
    /// <summary>
    /// Leaves room for two cards side by side: two of them and the gap between come to the width
    /// inside the page margins, less twice Theme.Tight.
    /// </summary>
    private const float CardWidth = (Screen.Width - 2 * Theme.Margin - Theme.Gap) / 2 - Theme.Tight;
    /// <summary>
    /// Used both for the button that Card makes and for the itemHeight of the list view, which must
    /// agree.
    /// </summary>
    private const float CardHeight = 264;

    public GalleryScreen()
    {
        var grid = new ScrollView(Axes.Vertical, new SceneObject().As(out var cards));
        var page = Kit.Page(Kit.BackButton().As(out var close), Kit.Title().As(out var title), grid).Named("gallery").Holding(
            Kit.Icon(Icons.Spinner, 72, Theme.Gold).As(out var loading),
            new SceneObject().Column(Theme.Gap).As(out var empty).Holding(
                Kit.Icon(Icons.Picture, 112, Theme.Mist),
                Kit.Caption("还没有回忆。故事里难忘的片段，会留在这里。")),
            new SceneObject().Column(Theme.Tight).At(Anchor.Bottom, y: Theme.Margin).As(out var notices));

        // The controller's own object starts inactive while the page inside it is not marked so.
        // Notices are made by a function, so each call gives a new object.
        Controller = new SceneObject().Fill().Inactive().Holding(page).AddComponent(new MemoryUIController
        {
            memorySystemRoot = page,
            memoryListView = grid.AddComponent(ListView(cards)),
            closeButton = close,
            titleText = title,
            loadingIndicator = loading,
            emptyStateMessage = empty,
            notificationPrefab = () => new Image(Theme.Glass).Row(0, new Insets(Theme.Wide, Theme.Tight)).Holding(Kit.Body()),
            notificationContainer = notices,
        });
        // The hook sits on the canvas rather than on the controller's object, which starts
        // inactive.
        Root = new Canvas("memories", Layer.Pages).Holding(Controller.Owner).With(new Hooks { Frame = () => DrawCurtain(page) });
    }

    public Canvas Root { get; }

    /// <summary>Hides home while the gallery and a replay fade into each other.</summary>
    public Canvas Curtain { get; } =
        new Canvas("replay-curtain", Layer.ChapterSelect).Inactive().Holding(new Image(Theme.Page).Fill().Solid());

    public MemoryUIController Controller { get; }

    private void DrawCurtain(SceneObject page)
    {
        // With no manager registered the comparison is false, as if nothing were playing. The
        // second test only ever switches the curtain off. While the page is active and still
        // fading, neither branch runs and the curtain keeps its state: after a replay it stays on
        // at alpha 0.4 and goes at alpha 1, or once the page is inactive.
        if (MemoryManager.Registered?.IsPlayingMemory() == true)
            Curtain.IsActive = true;
        else if (page is not { IsActive: true, Alpha: < 1 })
            Curtain.IsActive = false;
    }

    private static MemoryListView ListView(SceneObject cards) => new()
    {
        memoryItemPrefab = Card,
        contentContainer = cards,
        commonDialogPrefab = Messages.Dialog,
        itemWidth = CardWidth,
        itemHeight = CardHeight,
        itemSpacing = Theme.Gap,
        defaultMemoryIcon = Icons.Picture,
    };

    /// <summary>
    /// Each call builds a whole new card, and its MemoryItemUI holds the widgets of that card
    /// alone. The still is lower than the card by Theme.Tight above and below, and the text column
    /// grows into the width that remains.
    /// </summary>
    private static SceneObject Card() => new Button(Theme.Card).Tall(CardHeight).Row(Theme.Gap, new Insets(Theme.Tight, 0, Theme.Gap, 0))
        .Holding(
            Kit.Still(CardHeight - 2 * Theme.Tight).Holding(
                Kit.Picture(cornerRadius: Theme.SmallRadius).Fill().As(out var cover),
                new Image(Theme.Glass).Sized(56).At(Anchor.BottomRight, -Theme.Tight, Theme.Tight).Holding(Kit.Icon(Icons.Play, 26)),
                new Image(Theme.Well).As(out var mask),
                Kit.Icon(Icons.Lock, 72).As(out var padlock)),
            Kit.Column(6,
                Kit.Text("", Theme.Small, Theme.Gold).Aligned(Anchor.Left, maxLines: 1).As(out var chapter),
                Kit.Heading().Aligned(Anchor.Left, maxLines: 1).As(out var name),
                Kit.Caption().Aligned(Anchor.Left, maxLines: 3).As(out var description)).Growing())
        .With(new MemoryItemUI
        {
            coverImage = cover,
            lockMask = mask,
            lockIcon = padlock,
            chapterText = chapter,
            nameText = name,
            descriptionText = description,
            unlockedTitleColor = Theme.Paper,
        });
}
