namespace Vornu;

/// <summary>Brings the completion and the end of a rewarded video to the main thread.</summary>
internal sealed class RewardedAdCallback : AdCallback
{
    protected override void onShowFailed(string? message)
    {
        AdsManager.LogError($"Rewarded show failed: {message}");
        onClosed();
    }

    protected override void onComplete() => NextFrameCall.Add(AdsManager.CompleteRewarded);

    protected override void onClosed() => NextFrameCall.Add(AdsManager.FinishRewarded);
}
