using VideoGameFramework.Models;
using VideoGameFramework.Scenes;

namespace VideoGameFramework;

public static class GameApp
{
    /// <summary>Puts the game into a new world. Its first frame shows the menu.</summary>
    public static void Start(World world)
    {
        world.Styles = Styles.Create();
        world.Audio.Level = Preferences.SoundLevel;
        world.AddScene(MenuScene.Name, MenuScene.Build);
        world.AddScene(GameScene.Name, GameScene.Build);
        world.LoadScene(MenuScene.Name);
    }
}
