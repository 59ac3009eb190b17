namespace Vornu;

// What the network reports, from any thread. Each report is acted on in the next frame.
public abstract partial class AdAgent
{
    public virtual void OnAdReadyChanged(bool ready, string? message, float delay)
    {
        if (ready)
            OnAdLoaded();
        else
            OnAdFailedToLoad(message, delay);
    }

    public virtual void OnAdLoaded() => NextFrameCall.Add(Loaded);

    /// <param name="delay">Seconds until the next request: 0 for at once, negative for one request interval.</param>
    public virtual void OnAdFailedToLoad(string? message, float delay) =>
        NextFrameCall.Add(() => Failed(message, delay));

    public virtual void OnAdShown() => NextFrameCall.Add(() => manager.OnShown(this));

    public virtual void OnAdShown(object? sender, EventArgs arguments) => OnAdShown();

    public void OnAdClicked() => NextFrameCall.Add(() => manager.OnClick(this));

    public void OnAdCompleted() => NextFrameCall.Add(() => manager.OnCompleted(this));

    /// <summary>Takes a frame longer than the rest, so that a completion reported just after it still counts.</summary>
    public virtual void OnAdClosed() =>
        NextFrameCall.Add(() =>
        {
            // Cleared first, so that only a network which holds a further ad answers yes.
            ad_ready = false;
            ad_ready = IsAdReady();
            NextFrameCall.Add(Closed);
        });

    public virtual void OnAdClosed(object? sender, EventArgs arguments) => OnAdClosed();

    private void Loaded()
    {
        SetCached();
        (message, status, status_time_stamp) = (null, AdStatus.Idle, NoStamp);
        if (last_request_time_stamp > 0)
        {
            var response = Time.Now - last_request_time_stamp;
            last_request_time_stamp = -response;
            request_interval = MathF.Max(request_interval, response);
        }
        if (Entry.load_mode == LoadingNetMode.SingleRequest)
            CancelManagerRequestModeIfThis();
        manager.OnLoaded(this);
        AdsManager.ChangeAdStatus(this);
    }

    private void Failed(string? reason, float delay)
    {
        (message, ad_ready, last_request_time_stamp) = (reason, false, 0);
        if (delay == 0)
            Become(AdStatus.Idle);
        else
            Become(AdStatus.Error, until: Time.Now + (delay < 0 ? request_interval : delay));
        CancelManagerRequestMode();
        manager.OnFailedToLoad(this);
    }

    private void Closed()
    {
        CancelManagerRequestMode();
        manager.OnClosed(this);
        AdsManager.ChangeAdStatus(this);
    }
}
