namespace Vornu;

/// <summary>The agent of a banner that fits only the orientation in which it was loaded.</summary>
public abstract class AdBannerOrientationAgent : AdBannerAgent
{
    private const float TurnSeconds = 1.5f;
    private const float ReloadSeconds = 2;

    private bool loadedLandscape = OrientationMonitor.IsLandscape();

    protected AdBannerOrientationAgent() => OrientationMonitor.OnOrientationChanged += OnOrientationChanged;

    private bool FitsScreen => loadedLandscape == OrientationMonitor.IsLandscape();

    public override bool IsAdCached() => base.IsAdCached() && FitsScreen;

    public override void OnAdLoaded()
    {
        if (!FitsScreen)
        {
            loadedLandscape = !loadedLandscape;
            Log($"Ad ready for orientation {(loadedLandscape ? "Landscape" : "Portrait")}");
        }
        base.OnAdLoaded();
    }

    /// <summary>For a network that is told of a turn by other means than the monitor.</summary>
    public void ChangeOrientation()
    {
        if (!FitsScreen && (ad_ready || IsLoading()))
            OnOrientationChanged();
        else
            loadedLandscape = !loadedLandscape;
    }

    protected virtual void OnOrientationChanged()
    {
        Log("Before orientation changed");
        DelayedCallHandler.DelayedCall(OnOrientationAfterChanged, TurnSeconds, undestroyable: true);
    }

    protected virtual void OnOrientationAfterChanged() => Log("After orientation changed");

    protected void OnAdShouldReload()
    {
        HideAd();
        loadedLandscape = OrientationMonitor.IsLandscape();
        OnAdFailedToLoad("Orientation changed", ReloadSeconds);
    }
}
