/*
 * Ties the small banner to the back-end: the base class decides whether a refresh goes ahead, and
 * this class passes the resulting position and size, and each show or hide, on through AdsInterop.
 */
namespace Vornu;

/// <summary>The lifecycle of the small banner; <see cref="AdsManager.Banner"/> is the only one.</summary>
public sealed class SmallBannerAdLifecycle : BaseBannerLifecycle
{
    internal SmallBannerAdLifecycle()
        : base(AdsSettings.GetDefaultBannerSize())
    {
        ServiceFade.AddReceiver(this);
        Log("with system linked");
        if (Utils.isEditor)
            NextFrameCall.Add(RefreshForCurrentScene);
    }

    public override bool Refresh(AdPosition ad_pos, AdSize ad_size)
    {
        // A smart banner is replaced by the standard size here, and a refusal by the base sends
        // nothing to the back-end.
        if (!base.Refresh(ad_pos, ad_size == AdSize.Smart_banner ? AdSize.Standard_banner_320x50 : ad_size))
            return false;
        AdsInterop.RefreshBannerAd(position, size);
        return true;
    }

    protected override bool InternalShow() => AdsInterop.ShowAd(AdType.Small, null);

    protected override void InternalHide() => AdsInterop.HideAd(AdType.Small);

    protected override bool IsInternalEnabled() => AdsManager.IsAdsProcessing(AdType.Small);

    protected override bool IsVisibleOnScene(string scene_name) => true;
}
