using VideoGameFramework.Controllers;

namespace VideoGameFramework.Managers;

/// <summary>Starts the core services on its own object, in the order in which they need each other.</summary>
public sealed class GameManagers : Service<GameManagers>
{
    /// <summary>Handed on to the services. It starts switched off, so they could not find it.</summary>
    public StoryPlayer? storyPlayer;

    public static GameManagers? Instance => Registered;

    protected override void OnCreated()
    {
        Log.Info("初始化游戏管理器...");
        AddIfMissing(new VariableManager());
        AddIfMissing(new CheckpointManager { storyPlayer = storyPlayer });
        AddIfMissing(new ChapterManager { storyPlayer = storyPlayer });
        AddIfMissing(new BGMManager());
        Log.Info("所有管理器初始化完成");
    }

    private void AddIfMissing<T>(T service) where T : Component
    {
        if (Owner.Get<T>() is null)
            Owner.AddComponent(service);
    }
}
