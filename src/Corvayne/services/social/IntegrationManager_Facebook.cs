namespace Corvayne;

/// <summary>Starts the social network's client, and holds the game still behind its screens.</summary>
public sealed class IntegrationManager_Facebook : Component
{
    /// <summary>Set only while the game is hidden.</summary>
    private float? earlierTimeScale;

    protected override void OnWake()
    {
        if (App.Services.Find<ISocialNetwork>() is not { } network)
            return;

        if (network.IsInitialized)
            network.ActivateApp();
        else
            network.Initialize(ActivateIfReady, OnGameShownChanged);

        void ActivateIfReady()
        {
            if (network.IsInitialized)
                network.ActivateApp();
        }
    }

    private void OnGameShownChanged(bool isGameShown)
    {
        var scale = earlierTimeScale ?? Time.Scale;
        earlierTimeScale = isGameShown ? null : scale;
        Time.Scale = isGameShown ? scale : 0;
    }
}
