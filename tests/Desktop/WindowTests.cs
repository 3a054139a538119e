/*
 * Runs the game in a real window and sends it real mouse and keyboard input. A script drives the
 * game from inside, and the pictures it takes tell the test how far it has come, so that input is
 * sent at the right moment. The script's see lines then check that the input had its effect.
 */
using SkiaSharp;

namespace VideoGameFramework.Tests.Desktop;

public class WindowTests
{
    [Fact]
    public void The_picture_moves_and_a_real_click_arrives()
    {
        using var game = new WindowGame();
        var start = game.Start("""
            tap agree-button
            gone agree-button
            wait 3
            shot before.png
            wait 2
            shot after.png
            see volume-slider
            """);

        // The click waits for the second picture, or the opened settings could account for the
        // difference between the two.
        start.WaitUntil(() => File.Exists(game.Shots["after.png"]));
        game.Click(CenterOf("settings-button"));
        game.Finish(start);

        using var before = SKBitmap.Decode(game.Shots["before.png"]);
        using var after = SKBitmap.Decode(game.Shots["after.png"]);
        // More than a twentieth of the pixels must differ, so 11,521 or more out of 230,400.
        Assert.True(before.Pixels.Zip(after.Pixels).Count(pair => pair.First != pair.Second) > before.Pixels.Length / 20);
    }

    [Fact]
    public void Chinese_typed_on_the_real_keyboard_arrives()
    {
        using var game = new WindowGame();
        var start = game.Start("""
            tap agree-button
            tap new-game-button
            tap chapters-button
            tap chapter1
            tap comment-input
            shot focused.png
            see comment-input > 你好
            shot typed.png
            wait 600
            """);

        start.WaitUntil(() => File.Exists(game.Shots["focused.png"]));
        start.WaitUntil(() =>
        {
            // A character has its key only for a moment, which a busy machine can miss.
            game.Type("你好");
            return File.Exists(game.Shots["typed.png"]);
        });
    }

    private static Vector2 CenterOf(string name)
    {
        // The position comes from a separate test game at its menu, so it holds as long as both
        // lay out the menu alike.
        using var menu = TestGame.AtMenu();
        return menu.World.Root.Descendants().First(widget => widget.Name == name).ScreenBounds.Center;
    }
}
