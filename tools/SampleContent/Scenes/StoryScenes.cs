using System.Reflection;
using VideoGameFramework.SampleContent.Drawing;

namespace VideoGameFramework.SampleContent.Scenes;

internal static class StoryScenes
{
    private static readonly Type[] Chapters = [typeof(Chapter1Scenes), typeof(Chapter2Scenes), typeof(Chapter3Scenes)];

    /// <summary>A video node's scene is the one named like it, so there is no list to keep in step with the stories.</summary>
    public static Scene For(string nodeId) =>
        Chapters
            .Select(chapter => chapter.GetProperty(nodeId, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase))
            .Select(property => property?.GetValue(null))
            .OfType<Scene>()
            .SingleOrDefault()
        ?? throw new InvalidOperationException($"No scene is drawn for the node '{nodeId}'.");
}
