namespace Vornu;

/// <summary>Brings the end of an interstitial to the main thread.</summary>
internal sealed class InterstitialAdCallback : AdCallback
{
    protected override void onShowFailed(string? message)
    {
        AdsManager.LogError($"Interstitial show failed: {message}");
        NextFrameCall.Add(AdsInterop.InterstitialClosed);
    }

    protected override void onClosed() => NextFrameCall.Add(AdsManager.FinishInterstitial);
}
