namespace Vornu;

/// <summary>Starts the libraries once the scene that holds it has loaded.</summary>
public sealed class AdsStarter : Component
{
    protected override void OnFirstFrame()
    {
        NextFrameCall.CheckAgent();
        AdsManager.ForceInitialize();
    }
}
