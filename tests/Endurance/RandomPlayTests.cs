/*
 * Lets a RandomPlayer loose on the sample game, with and without development mode, and then
 * demands a way home.
 */
namespace VideoGameFramework.Tests.Endurance;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_play_breaks_nothing_and_always_has_a_way_out(bool isDevelopment)
    {
        using var game = new TestGame(isDevelopment: isDevelopment, seed: Effort.Seed).OpenMenu();
        var player = new RandomPlayer(game, Effort.Seed);

        player.Play(Effort.RandomSteps);
        game.GoHome();

        TestContext.Current.TestOutputHelper?.WriteLine($"Tapped: {string.Join(' ', player.Tapped.Order())}");
        // Shows that the random taps got as far as the story's save button.
        Assert.Contains("save-button", player.Tapped);
    }
}
