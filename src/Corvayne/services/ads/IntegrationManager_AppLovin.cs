namespace Corvayne;

/// <summary>A back end without videos, which grants every reward at once. No scene holds it.</summary>
public sealed class IntegrationManager_AppLovin : Component
{
    public static void ShowRewarded(Action<bool> callback) => callback(true);
}
