/*
 * Checks what the player sees of variables: the panel, the change toasts and the on-screen widget.
 * A test changes a value through VariableManager or by tapping an option, lets game time pass, and
 * then reads the texts, icons and positions of the views. Toast tests start from AtScore, which
 * waits until the toast caused by its own setup is gone. Timing matters throughout, since a toast
 * counts up, stays for a while and then destroys itself.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class VariableViewTests
{
    /// <summary>
    /// trust is declared after score but listed first through its priority, and a missing icon is
    /// logged without costing the row.
    /// </summary>
    [Fact]
    public void The_panel_lists_each_name_once_by_priority_and_holds_the_story_meanwhile()
    {
        var story = new TestStory().Clip("start");
        story.Data.variables.Add(new() { name = "trust", type = VariableType.Integer, defaultValue = "0", maxValue = "100", priority = 1 });
        story.Data.variables[0].iconPath = "nowhere";
        using var game = story.Play().Tap("variables-button").Wait(3).See("score > 0/1000000").Logged("无法加载变量图标: nowhere");

        // The panel is already open here, so its row has to pick up the change within the next
        // frame.
        VariableManager.Instance.SetVariable("trust", 35);

        game.Frames(1);
        Assert.True(game.Shows("trust > 35/100") && game.Shows("trust > 35%"));
        Assert.Equal(["trust", "score"], game.World.Root.FindAll<VariableItemUI>().Select(row => row.Owner.Name));
        Assert.False(game.StoryVideo.IsPlaying);
        Assert.True(game.Tap("close-button").StoryVideo.IsPlaying);
    }

    [Fact]
    public void A_flag_or_a_text_is_shown_without_a_maximum()
    {
        var story = new TestStory().Clip("start");
        story.Data.variables.Add(new() { name = "bell", type = VariableType.Boolean, defaultValue = "true" });
        story.Data.variables.Add(new() { name = "fate", type = VariableType.String, defaultValue = "未定" });

        using var game = story.Play().Tap("variables-button").See("bell > 是").See("fate > 未定");

        Assert.False(game.Shows("bell > /") || game.Shows("fate > %"));
    }

    /// <summary>
    /// The old value is null in this case, since an accumulative number starts absent. An ordinary
    /// variable going from null to a number gets no toast.
    /// </summary>
    [Fact]
    public void The_first_gain_of_an_accumulative_number_has_a_toast_too()
    {
        var story = CheckpointTests.ThreeStops();
        story.Data.variables[0].persistenceType = VariablePersistenceType.Accumulative;

        using var game = story.Play().Tap("first").See("variable-toast");

        Assert.True(game.Find<VariableChangeNotification>().increaseIcon.IsActive);
    }

    /// <summary>
    /// Setting an equal number still brings a toast: 5 to 5 shows the decrease icon and leaves the
    /// bar at 0. The toast is alive after 2.4 seconds and gone after 2.55.
    /// </summary>
    [Theory]
    [InlineData(3, 7, true)]
    [InlineData(7, 3, false)]
    [InlineData(5, 5, false)]
    public void A_toast_counts_to_the_new_number_and_goes(int from, int to, bool rises)
    {
        using var game = AtScore(from);

        VariableManager.Instance.SetVariable("score", to);

        var toast = game.Find<VariableChangeNotification>();
        Assert.Equal(($"{from}", rises, !rises), (toast.valueText.Text, toast.increaseIcon.IsActive, toast.decreaseIcon.IsActive));
        game.Wait(2.4);
        Assert.Equal(($"{to}", from == to ? 0 : 1, false), (toast.valueText.Text, toast.fillImage.Amount, toast.IsDestroyed));
        game.Wait(0.15);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void Toasts_never_hide_each_other_and_those_that_have_gone_free_their_places()
    {
        using var game = AtScore(0);

        // Seven changes at once leave five toasts at 0, -106, -212, -318 and -424, the last of
        // them showing the newest value. After three seconds they have gone, so the burst of two
        // begins at 0 again instead of below them.
        foreach (var burst in new[] { 7, 2 })
        {
            game.Wait(3);
            for (var i = 1; i <= burst; i++)
                VariableManager.Instance.SetVariable("score", i);

            var toasts = game.Wait(1).World.Root.FindAll<VariableChangeNotification>();
            var places = Enumerable.Range(0, Math.Min(burst, 5)).Select(slot => slot * -106f);
            Assert.Equal(places, toasts.Select(toast => toast.Owner.Position.Y));
            Assert.Equal($"{burst}", toasts[^1].valueText.Text);
        }
    }

    [Fact]
    public void Only_a_change_from_one_number_to_another_has_a_toast()
    {
        using var game = AtScore(0);

        // Every step in this sequence has something other than a number on one side, so none
        // qualifies.
        foreach (var value in new object?[] { true, 1, null, 2, "two" })
            VariableManager.Instance.SetVariable("score", value);

        Assert.Null(game.World.Root.Find<VariableChangeNotification>());
    }

    [Theory]
    [InlineData("score", "得分 0", "得分 1")]
    [InlineData("undeclared", "得分 无", "得分 无")]
    public void The_widget_follows_its_variable_through_play_and_a_return(string name, string before, string after)
    {
        var story = CheckpointTests.ThreeStops();
        story.Content.Setting("shownVariable", name).Setting("shownVariableFormat", "得分 {value}");

        using var game = story.Play().See(before).Tap("first").See(after);

        // Going back to the "start" checkpoint restores the score, and the widget must follow that
        // as it follows a gain. An undeclared variable shows 无 throughout.
        game.Key(Key.Tab).Tap("start > use-button").Tap("confirm-button").See(before);
    }

    /// <summary>
    /// Setting the score brings a toast even for an unchanged 0. The three seconds outlast it, so
    /// later searches find only toasts the test caused.
    /// </summary>
    private static TestGame AtScore(int score)
    {
        var game = TestGame.AtHome(new TestStory().Clip("start").Pack());
        VariableManager.Instance.SetVariable("score", score);
        return game.Wait(3);
    }
}
