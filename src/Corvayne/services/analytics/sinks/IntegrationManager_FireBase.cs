namespace Corvayne;

/// <summary>Starts the analytics service, except in developer mode. If it is unavailable, it stays off for the launch.</summary>
public sealed class IntegrationManager_FireBase : Component
{
    protected override void OnWake()
    {
        if (App.DeveloperMode)
            return;

        App.Services.Find<IAnalyticsService>()
            ?.CheckDependencies(static available =>
            {
                if (available)
                    IntegrationManager_Master.FirebaseInitialized = true;
            });
    }
}
