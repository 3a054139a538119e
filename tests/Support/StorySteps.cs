using VideoGameFramework.Controllers;

namespace VideoGameFramework.Tests.Support;

public static class StorySteps
{
    extension(TestGame game)
    {
        public StoryPlayer Player => game.Find<StoryPlayer>();

        public VideoPlayer StoryVideo => game.Player.videoPlayer!;

        /// <summary>The names of the option buttons, top to bottom.</summary>
        public List<string> Options => [.. game.Player.choicesContainer!.Children.Select(option => option.Name)];

        /// <summary>Runs frames until the story plays that node's clip.</summary>
        public TestGame Watch(string nodeId) =>
            game.Until(() => game.Player.CurrentNodeId == nodeId && game.StoryVideo.IsPlaying, $"playing {nodeId}");

        /// <summary>Runs frames until the story's clip has so many pictures left.</summary>
        public TestGame WatchUntilLeft(int frames) => game.Until(() => game.StoryVideo.FrameCount - game.StoryVideo.Frame == frames);

        public int TimesOpened(string clip) => game.Video.Opened.Count(name => name == clip);
    }
}
