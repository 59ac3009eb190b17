namespace Vornu;

// A downloaded record is completed from the built-in one.
public sealed partial class AdsSettingsData
{
    /// <summary>Marks the options as not set, so that a merge fills in those that an answer leaves out.</summary>
    public AdsSettingsData SetEmptyForOverwrite()
    {
        ask_consent = children_tagged = for_families = FlagNotSet;
        interstitial_delay = banner_refresh = TimeNotSet;
        loadingMode = ModeNotSet;
        return this;
    }

    /// <summary>Takes the fields of a JSON text. After false the record may be half written, and is best dropped.</summary>
    public bool Overwrite(string? jsonData) =>
        !string.IsNullOrEmpty(jsonData)
        && Utils.Guard(() => AdsJson.WriteOver(this, jsonData), AdsSettings.LogTag)
        && providers is not null;

    /// <summary>Fills in from a fallback record what this one lacks.</summary>
    public void Overwrite(AdsSettingsData data, bool overwriteOrderIfEmpty)
    {
        if (providers is { Length: > 0 })
        {
            if (data.providers is { Length: > 0 } fallbacks)
            {
                foreach (var entry in providers.Where(entry => entry is { settings: null or "" }))
                    entry!.settings = Array.FindLast(fallbacks, entry.Equals)?.settings ?? entry.settings;
                DropOrdersUnusedBy(data);
            }
            AddTargetAdToEnd();
        }
        else if (overwriteOrderIfEmpty)
        {
            providers = data.providers ?? [];
            (Banner, Interstitial, Rewarded) = (data.Banner ?? [], data.Interstitial ?? [], data.Rewarded ?? []);
            AddTargetAdToEnd();
        }
        OverwriteAdditional(data);
    }

    public void OverwriteAdditional(AdsSettingsData data)
    {
        admob_app_id = string.IsNullOrEmpty(admob_app_id) ? data.admob_app_id : admob_app_id;
        applovin_app_id = string.IsNullOrEmpty(applovin_app_id) ? data.applovin_app_id : applovin_app_id;
        ironsource_app_id = string.IsNullOrEmpty(ironsource_app_id) ? data.ironsource_app_id : ironsource_app_id;
        children_tagged = children_tagged == FlagNotSet ? data.children_tagged : children_tagged;
        for_families = for_families == FlagNotSet ? data.for_families : for_families;
        ask_consent = ask_consent == FlagNotSet ? data.ask_consent : ask_consent;
        interstitial_delay = interstitial_delay < 0 ? data.interstitial_delay : interstitial_delay;
        banner_refresh = banner_refresh < 0 ? data.banner_refresh : banner_refresh;
        loadingMode = loadingMode == ModeNotSet ? data.loadingMode : loadingMode;
        // A server never switches debugging on.
        debugMode = data.debugMode;
    }

    /// <summary>Ends every order that uses house ads with the house ads that never run out.</summary>
    public void AddTargetAdToEnd()
    {
        var endless = MediationInfo.CreateVornuTargetLow();
        if (providers is not { } entries || entries.Any(endless.Equals))
            return;
        if (!UsesHouseAds(Banner) && !UsesHouseAds(Interstitial) && !UsesHouseAds(Rewarded))
            return;
        (Banner, Interstitial, Rewarded) = (Ended(Banner), Ended(Interstitial), Ended(Rewarded));
        providers = Utils.CopyAndAddToEnd(entries, endless);

        bool UsesHouseAds(int[]? order) =>
            order?.Any(index => entries.ElementAtOrDefault(index)?.net == AdNetwork.VornuTarget) ?? false;

        int[]? Ended(int[]? order) => UsesHouseAds(order) ? Utils.CopyAndAddToEnd(order, entries.Length) : order;
    }

    /// <summary>A kind that the application does not use stays off, whatever a server says.</summary>
    internal void DropOrdersUnusedBy(AdsSettingsData data)
    {
        Banner = data.Banner is { Length: > 0 } ? Banner : [];
        Interstitial = data.Interstitial is { Length: > 0 } ? Interstitial : [];
        Rewarded = data.Rewarded is { Length: > 0 } ? Rewarded : [];
    }
}
