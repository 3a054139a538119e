/*
 * Finds the way back to the menu from any screen by tapping exits, and fails if the chapters
 * button cannot be reached. Before each look it waits 0.6 seconds, and it gives up after 60 taps.
 * With no exit in reach it closes the test panels or taps near the left edge.
 */
namespace VideoGameFramework.Tests.Endurance;

public static class WayOut
{
    private const int MostTaps = 60;

    /// <summary>
    /// The order counts: the first of these that can be tapped is taken, so exits of an ad go
    /// before the rest.
    /// </summary>
    private static readonly string[] Exits =
    [
        "ad-close-button", "ad-skip-button", "agree-button", "cancel-button", "close-button",
        "settings-back-button", "load-back-button", "new-game-button", "leave-button", "home-button",
    ];

    /// <summary>Backs out of wherever the game is by its plain exits, or fails.</summary>
    public static void GoHome(this TestGame game)
    {
        for (var taps = 0; taps < MostTaps && !game.Wait(0.6).CanTap("chapters-button"); taps++)
        {
            if (Array.Find(Exits, game.CanTap) is { } exit)
                game.Tap(exit);
            else if (game.Shows("test-panels") && game.CanTap("test-panels-button"))
                game.Tap("test-panels-button");
            else
                game.Driver.TapAt(new Vector2(10, Screen.Height / 2f));
        }

        Assert.True(game.CanTap("chapters-button"), $"There is no way out of: {string.Join(" | ", game.TextOnScreen)}");
    }
}
