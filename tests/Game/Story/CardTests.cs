/*
 * Covers story options shown as cards: their layout in a fan, their availability and sounds, and
 * what follows a tap. A tapped card animates for nearly two seconds before its clip opens, and
 * several tests pause, leave or load a checkpoint within that time to see whether the card still
 * counts. Layout is checked both on CardFan directly and on the cards in the player's container.
 * The remaining tests cover where the card settings come from and the drop-in animation of a
 * widget.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;
using static VideoGameFramework.Tests.Support.TestStory;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class CardTests
{
    /// <summary>
    /// Angles are spread evenly from -15 to 15, so place 3 of 5 stands at -15 + 30 * 3/4 = 7.5, and
    /// a lone card takes the first end. x divided by the sine of the angle gives the radius: 280
    /// for two cards, about 306 for three and 612 for five. The last two keep neighbours 80 apart,
    /// the default card spacing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -67.29, -148.86, -15)]
    [InlineData(2, 1, 72.47, -129.54, 15)]
    [InlineData(3, 0, -79.32, -207.22, -15)]
    [InlineData(3, 1, 0, -196.77, 0)]
    [InlineData(5, 3, 79.83, -153.40, 7.5)]
    [InlineData(5, 4, 158.29, -169.01, 15)]
    public void Cards_start_on_an_arc_that_widens_to_keep_them_apart(int count, int place, double x, double y, double angle)
    {
        using var game = new TestGame(new TestContent());

        var fan = CardFan.For([.. Enumerable.Range(0, count).Select(_ => new CardNode())], CardSystemManager.Instance);

        Assert.Equal(x, fan.StartAt(place).X, 0.01);
        Assert.Equal(y, fan.StartAt(place).Y, 0.01);
        Assert.Equal(angle, fan.AngleAt(place), 0.01);
    }

    [Fact]
    public void A_hidden_card_leaves_its_place_empty_and_an_unavailable_one_says_why()
    {
        var story = new TestStory().Clip("start", "left middle right").Card("left")
            .Card("middle", shape: middle => (middle.conditions, middle.showWhenUnavailable) = (Needs(1), false))
            .Card("right", shape: right => (right.conditions, right.cardSize) = (Needs(10), new(200, 301)));
        // The deck entry matches the card "right" by its id and changes its sound, while "left"
        // uses the general one. Its fanAngle of 90 does not turn the card, which still lies at 15
        // degrees.
        story.Content.Sound("chime").Sound("rustle").Text("CardSystemConfig", """
            {"defaultCardSize":{"x":100,"y":150},"cardAppearSoundPath":"rustle",
             "cardDecks":[{"deckId":"right","fanAngle":90,"customAppearSound":"chime"}]}
            """);
        using var game = story.Play().See("需score≥10").Wait(1);

        var cards = game.Player.cardContainer.Children;
        // The cards stand at the outer places of a fan of three, 79 to either side, so the hidden
        // middle card still takes up room. Casting to int cuts off the decimals. Height comes from
        // the card's own size, or else from the configured default.
        Assert.Equal([("left", -79, -7, 15, 150), ("right", 79, -7, -15, 301)],
            cards.Select(card => (card.Name, (int)card.Position.X, (int)card.Position.Y, (int)card.Rotation, (int)card.Height)));
        Assert.Equal(["rustle", "chime"], game.Audio.Started.TakeLast(2));
        Assert.False(game.CanTap("right"));
    }

    /// <summary>
    /// The score tells which effects ran: 10 means the tapped card once, 20 would mean the double
    /// tap counted twice, and 110 that the node's own effects were added.
    /// </summary>
    [Fact]
    public void Of_two_cards_to_one_node_the_tapped_one_counts_once_in_place_of_the_nodes_effects()
    {
        using var game = new TestStory().Clip("start", "gated free")
            .Card("gated", "prize", gated => (gated.requireAd, gated.effects) = (true, Adds(1)))
            .Card("free", "prize", free => free.effects = Adds(10))
            .Clip("prize", shape: prize => prize.effects = Adds(100))
            .Play().DoubleTap("free");
        Assert.False(game.CanTap("gated") || game.CanTap("free"));
        // The clip stays closed at 1.7 s and is open by 2 s, once the card's animation has ended.
        Assert.Equal(0, game.Wait(1.7).TimesOpened("prize"));

        game.Wait(0.3).Gone("free");

        Assert.Equal((10, 1), (Score, game.TimesOpened("prize")));
    }

    [Fact]
    public void A_card_that_lands_under_a_panel_starts_its_clip_when_that_closes()
    {
        using var game = Fan().Play().Tap("oar");

        // The story is paused while the card is still moving. Neither an hour in the background
        // nor five more seconds may start the clip before ResumeStory, which then opens it once.
        game.Player.PauseStory();
        Assert.Empty(game.Minimise(TimeSpan.FromHours(1)).Wait(5).Video.Playing);
        game.Player.ResumeStory();

        Assert.Equal(1, game.Watch("after").TimesOpened("after"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_or_returning_during_a_cards_animation_drops_the_card(bool leaves)
    {
        using var game = Fan().Play().Tap("oar").Wait(1);

        if (leaves)
            game.Tap("leave-button").Tap("one");
        else
            CheckpointManager.Instance.LoadCheckpoint("start");

        // The card must be tappable again, with neither its effect nor its clip left over from the
        // dropped animation.
        game.Watch("start").Until(() => game.CanTap("oar"));
        Assert.Equal((0, 0), (Score, game.TimesOpened("after")));
    }

    /// <summary>
    /// Packed content wins over the saved file, 7 over 5. Empty content counts as none, and a value
    /// of the wrong kind falls back to the default of 80.
    /// </summary>
    [Theory]
    [InlineData(null, null, 80)]
    [InlineData(null, """{"cardSpacing":5}""", 5)]
    [InlineData("""{"cardSpacing":7}""", """{"cardSpacing":5}""", 7)]
    [InlineData("""{"cardSpacing":"wide"}""", null, 80)]
    public void Settings_come_from_the_content_else_the_data_folder_else_the_defaults(string? packed, string? saved, float spacing)
    {
        using var game = new TestGame(new TestContent().Text("CardSystemConfig", packed ?? ""));
        if (saved is not null)
            CardSystemConfig.FromJson(saved).SaveToFile(game.Data["CardSystemConfig.json"]);

        Assert.Equal(spacing, CardSystemManager.Instance.Config.cardSpacing);
    }

    [Fact]
    public void A_dropped_in_widget_comes_to_rest_where_it_belongs_also_when_it_is_interrupted()
    {
        using var game = new TestGame();
        var widget = game.Add(new CardPlacementAnimation()).Owner;
        Assert.Equal((500, 0.8f), (widget.Position.Y, widget.Scale));

        game.Wait(0.2);
        // Switching the widget off and on in mid-drop must not leave it stranded: 0.8 s later it
        // is at its largest, 1.2, and 0.2 s after that it rests at position 0 and scale 1.
        widget.IsActive = false;
        widget.IsActive = true;
        game.Wait(0.8);
        Assert.Equal(1.2f, widget.Scale, 0.001);

        game.Wait(0.2);
        Assert.Equal((0, 1), (widget.Position.Y, widget.Scale));
    }

    private static TestStory Fan() => new TestStory().Clip("start", "oar").Card("oar", "after", oar => oar.effects = Adds(1)).Clip("after");
}
