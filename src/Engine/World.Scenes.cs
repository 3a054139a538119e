namespace VideoGameFramework.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private Func<IEnumerable<SceneObject>>? requestedScene;

    /// <summary>The screen. Its children are the top objects of the scene, and those kept from earlier scenes.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <param name="name">What <see cref="LoadScene"/> knows it by.</param>
    /// <param name="build">Makes the scene's top objects. None comes to life before all are made.</param>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        if (scenes.TryGetValue(name, out var build))
            requestedScene = build;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    private void LoadRequestedScene()
    {
        if (requestedScene is not { } build)
            return;

        requestedScene = null;
        foreach (var old in Root.Children.Where(top => !top.OutlivesScene).ToList())
            old.Destroy();
        Guard((Root, build), static scene => scene.Root.AddRange([.. scene.build()]));
    }
}
