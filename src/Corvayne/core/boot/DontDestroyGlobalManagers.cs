namespace Corvayne;

/// <summary>Keeps the first copy of the lasting services across scenes, and destroys any later one before it wakes.</summary>
public sealed class DontDestroyGlobalManagers : Component
{
    private static DontDestroyGlobalManagers? instance;

    public override WakeTier Tier => WakeTier.Settings;

    protected override void OnWake()
    {
        if (instance != null)
        {
            Owner.DestroyNow();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }
}
