namespace Corvayne;

/// <summary>The base of a scene's hubs: one of each kind in a scene, registered as it wakes and gone with the scene.</summary>
public abstract class MasterSingleton<T> : Component
    where T : MasterSingleton<T>
{
    private static T? instance;

    /// <summary>The scene's hub, or null where there is none. It is never created on demand.</summary>
    public static T? Instance => HasInstance ? instance : null;

    public static bool HasInstance => instance is { IsDestroyed: false };

    public override WakeTier Tier => WakeTier.Hubs;

    protected override void OnWake() => Register();

    protected override void OnEnable()
    {
        if (!HasInstance)
            Register();
    }

    protected override void OnQuit() => GameState.applicationQuitting = true;

    private void Register()
    {
        if (!HasInstance)
            instance = (T)this;
        else if (Owner.Components.Length == 1)
            Owner.Destroy();
        else
            Destroy();
    }
}
