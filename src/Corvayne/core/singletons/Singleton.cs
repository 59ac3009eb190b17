namespace Corvayne;

/// <summary>The base of the lasting services: found or created on first use, and kept until the game quits.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>The service; null only once it has been destroyed, so that quitting does not bring it back.</summary>
    public static T? Instance => applicationIsQuitting ? null : instance ??= World.Find<T>() ?? Create();

    public override WakeTier Tier => WakeTier.Hubs;

    protected override void OnWake() => instance ??= (T)this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(this, instance))
            applicationIsQuitting = true;
    }

    private static T Create()
    {
        var service = new T();
        new SceneObject($"(singleton) {typeof(T).FullName}").With(service).KeepAcrossScenes();
        return service;
    }
}
