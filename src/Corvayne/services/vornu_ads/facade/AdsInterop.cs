/*
 * Passes show and hide requests to the back-end in manager and raises the banner and shown events
 * once it has agreed. A full-screen ad also sets its shown flag and hides the ordered views, and
 * the matching Closed method undoes both. The enabled kinds are read from the preferences on first
 * use, cached, and stored again when they change, while RefreshAdTypesStatus applies them to the
 * back-end. Until there is a back-end, shows and hides return false.
 */
namespace Vornu;

/// <summary>What the facade and the back-ends share: the enabled kinds, what is on screen, and the events.</summary>
public static class AdsInterop
{
    public const string EnabledKindsKey = "typesadsavailable";

    private const string OldDisabledKey = "AdmobDisabled";

    internal static SafeEvent<Action<AdPosition, AdSize>>? OnRefreshBannerAd;
    internal static SafeEvent<Action<AdType, bool>>? adTypeEnabled;
    internal static SafeEvent<Action>? interstitialClosed;
    internal static SafeEvent<Action>? rewardedClosed;

    /// <summary>
    /// Null until the preferences have been read for the first time.
    /// </summary>
    private static AdTypeFlags? enabledAds;
    private static bool isAdMuted;

    public static event Action<bool>? OnShowBannerAd;
    public static event Action? OnHideBannerAd;
    public static event Action? OnInterstitialShown;
    public static event Action? OnRewardedShown;
    public static event Action? OnRewardedCompleted;

    /// <summary>The back-end; none until the library has started.</summary>
    public static IAdsManager? manager { get; internal set; }

    public static bool interstitial_shown { get; private set; }
    public static bool rewarded_shown { get; private set; }

    public static AdTypeFlags GetEnabledAdTypes() => enabledAds ?? ReadEnabledAdTypes();

    public static void EnableAdTypes(AdTypeFlags types)
    {
        // The back-end is refreshed even when the set is unchanged, since it may not have received
        // the stored choice yet. Without a back-end the choice is still stored, and a later
        // refresh applies it.
        if (types != GetEnabledAdTypes())
            Store(types);
        RefreshAdTypesStatus();
    }

    public static void RefreshAdTypesStatus()
    {
        if (manager is null)
        {
            AdsManager.LogError("Manager is null");
            return;
        }
        CallEnableManager(manager, AdTypeFlags.Small, AdType.Small);
        CallEnableManager(manager, AdTypeFlags.Interstitial, AdType.Interstitial);
        CallEnableManager(manager, AdTypeFlags.Rewarded, AdType.Rewarded);
        CallEnableManager(manager, AdTypeFlags.Native, AdType.Native);
    }

    public static bool IsMutedAdSounds() => isAdMuted;

    public static void SetMutedAdSounds(bool muted)
    {
        if (muted == isAdMuted)
            return;
        // The flag is kept even without a back-end, so IsMutedAdSounds answers correctly before
        // one exists.
        isAdMuted = muted;
        manager?.SetMutedAdSounds(muted);
        AdsSettings.OnMuteAdSoundsChanged(muted);
    }

    public static bool ShowAd(AdType type, string? network) =>
        type switch
        {
            AdType.Small => ShowBannerAd(network),
            AdType.Interstitial => ShowInterstitialAd(network),
            AdType.Rewarded => ShowRewarded(network),
            _ => false,
        };

    public static bool ShowBannerAd(string? network)
    {
        // Comparing with true makes a missing back-end count as a refusal.
        if (manager?.ShowAd(AdType.Small, network) != true)
            return false;
        Raise(() => OnShowBannerAd?.Invoke(false));
        return true;
    }

    /// <summary>
    /// The subscribers are taken when this call starts, so a handler added while the back-end is
    /// opening the ad is not told of this show.
    /// </summary>
    public static bool ShowInterstitialAd(string? network) =>
        ShowFullScreen(AdType.Interstitial, network, shown => interstitial_shown = shown, OnInterstitialShown);

    public static bool ShowRewarded(string? network) =>
        ShowFullScreen(AdType.Rewarded, network, shown => rewarded_shown = shown, OnRewardedShown);

    public static bool HideAd(AdType type)
    {
        if (manager?.HideAd(type) != true)
            return false;
        if (type == AdType.Small)
            Raise(OnHideBannerAd);
        return true;
    }

    public static void RefreshBannerAd(AdPosition ad_pos, AdSize ad_size) => OnRefreshBannerAd?.Invoke(ad_pos, ad_size);

    /// <summary>The flag is cleared last, so that a subscriber can tell a real show from a refusal.</summary>
    public static void InterstitialClosed()
    {
        // Also runs after a refused attempt, when the flag is already false and the views were not
        // hidden by it.
        interstitialClosed?.Invoke();
        OrderedViewsManager.SetVisibility(true);
        interstitial_shown = false;
    }

    public static void RewardedCompleted() => Raise(OnRewardedCompleted);

    /// <inheritdoc cref="InterstitialClosed"/>
    public static void RewardedClosed()
    {
        rewardedClosed?.Invoke();
        OrderedViewsManager.SetVisibility(true);
        rewarded_shown = false;
    }

    private static bool ShowFullScreen(AdType type, string? network, Action<bool> markShown, Action? shownEvent)
    {
        if (manager is null)
            return false;
        // The flag goes up before the back-end is asked, so that code running inside its ShowAd
        // already sees the ad as shown. A refusal takes it down again and raises no shown event.
        markShown(true);
        if (!manager.ShowAd(type, network))
        {
            markShown(false);
            return false;
        }
        OrderedViewsManager.SetVisibility(false);
        Raise(shownEvent);
        return true;
    }

    private static void CallEnableManager(IAdsManager backEnd, AdTypeFlags flags, AdType type)
    {
        // The state is read before and after, so the event reports what the back-end really did:
        // if it ignores the request, nobody is told. When the two differ, !was is the new state.
        var was = backEnd.IsEnabled(type);
        backEnd.SetEnabled(type, GetEnabledAdTypes().HasFlag(flags));
        if (adTypeEnabled is { Count: > 0 } && backEnd.IsEnabled(type) != was)
            adTypeEnabled.Invoke(type, !was);
    }

    private static AdTypeFlags ReadEnabledAdTypes()
    {
        enabledAds = (AdTypeFlags)Prefs.GetInt(EnabledKindsKey, (int)AdTypeFlags.Everything);
        // A set old key turns the full set into rewarded only. Any narrower stored set is kept as
        // it is.
        if (enabledAds == AdTypeFlags.Everything && Prefs.GetInt(OldDisabledKey) != 0)
            Store(AdTypeFlags.Rewarded);
        return enabledAds.Value;
    }

    private static void Store(AdTypeFlags types)
    {
        enabledAds = types;
        Prefs.SetInt(EnabledKindsKey, (int)types);
        // Without this, a player who later chose every kind would be cut back to rewarded only at
        // the next start.
        Prefs.Delete(OldDisabledKey);
        NextFrameCall.SavePrefs();
    }

    private static void Raise(Action? subscribers) => Utils.Guard(subscribers, nameof(AdsInterop));
}
