namespace VideoGameFramework.Engine.Objects;

/// <summary>
/// A component of which a world has one. The first to be created registers itself; a later one destroys its own object,
/// and gets neither <see cref="Component.OnCreated"/> nor <see cref="Component.OnDestroyed"/>.
/// Each service offers its own <c>Instance</c>: <see cref="Registered"/> if the scene provides it, else <see cref="FindOrCreate"/>.
/// </summary>
public abstract class Service<T> : Component where T : Service<T>
{
    private bool isDuplicate;

    /// <summary>The service if it exists by now. Never creates it.</summary>
    public static T? Registered => World.Shared<Registration>().Service is { IsDestroyed: false } service ? service : null;

    /// <summary>Whether the service's object is kept when another scene is loaded.</summary>
    protected virtual bool OutlivesScene => true;

    /// <summary>Whether a second instance destroys its object. If not, it stays there unused.</summary>
    protected virtual bool RemovesDuplicate => true;

    /// <summary>The registered service, else one that the scene holds, else a new one on an object named after its class.</summary>
    protected static T FindOrCreate(string? logWhenFound = null, string? logWhenCreated = null, string? warnWhenCreated = null)
    {
        if (Registered is { } registered)
            return registered;

        var found = World.Root.Find<T>();
        if ((found is null ? logWhenCreated : logWhenFound) is { } message)
            Log.Info(message);
        if (found is null && warnWhenCreated is not null)
            Log.Warning(warnWhenCreated);

        // One that is found belongs to a scene still coming to life, and is needed before its turn.
        found?.Create();
        return found
            ?? World.Root.Add(new SceneObject(typeof(T).Name) { OutlivesScene = true }).AddComponent(Activator.CreateInstance<T>());
    }

    /// <summary>Runs on a second instance, just before it destroys its object.</summary>
    protected virtual void OnDuplicate() { }

    private protected sealed override void RunCreation()
    {
        isDuplicate = Registered is not null;
        if (isDuplicate)
        {
            OnDuplicate();
            if (RemovesDuplicate)
                Owner.Destroy();
            return;
        }

        World.Shared<Registration>().Service = (T)this;
        if (OutlivesScene)
            Owner.KeepAcrossScenes();
        OnCreated();
    }

    private protected sealed override void RunDestruction()
    {
        if (!isDuplicate)
            OnDestroyed();
    }

    private sealed class Registration
    {
        public T? Service { get; set; }
    }
}
