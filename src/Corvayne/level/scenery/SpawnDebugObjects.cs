namespace Corvayne;

/// <summary>In developer mode, brings the save along when a scene is started without the boot scene before it.</summary>
public sealed class SpawnDebugObjects : Component
{
    public required Template socialManagerPrefab;

    protected override void OnWake()
    {
        if (!App.DeveloperMode)
            Enabled = false;
        else if (World.Find<SocialManager_Master>() is null && SceneLoader.CurrentIndex > 0)
            socialManagerPrefab.Copy();
    }
}
