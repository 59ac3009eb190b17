namespace Vornu;

/// <summary>Requests, caches and shows the ads of one entry of a waterfall. Its times are game time.</summary>
public abstract partial class AdAgent : IAdStatus, IDisposable
{
    /// <summary>As a delay: for as long as the request interval.</summary>
    protected internal const float OneInterval = -1;

    private const float NoStamp = -1;
    private const float TimeoutShare = 0.25f;
    private const float InvalidCacheBackOff = 10;

    /// <summary>When the status expires.</summary>
    private float status_time_stamp = NoStamp;

    /// <summary>The manager's interval, raised to the slowest response seen.</summary>
    private float request_interval;

    /// <summary>When the running request began; after a load, minus the seconds that it took.</summary>
    private float last_request_time_stamp;

    public AdStatus status { get; internal set; } = AdStatus.Pending;
    public int index { get; private set; }

    internal string? message { get; set; }

    protected bool ad_ready { get; private set; }

    /// <summary>Set before the agent is asked to do anything.</summary>
    protected AdBaseManager manager { get; private set; } = null!;

    protected MediationInfo Entry => manager.mediationInfos[index];

    private bool TakesWholeNetwork => Entry.load_mode is LoadingNetMode.SingleRequest or LoadingNetMode.SingleCache;

    public static string LastShownKey(AdType type) => $"lastadsinfoshowmediation{type}";

    public void SetManager(AdBaseManager manager, int index) =>
        (this.manager, this.index, request_interval) = (manager, index, manager.GetRequestInterval());

    public AdType GetAdType() => manager.type;

    public string GetIdentifier() => Entry.identifier;

    public string? GetError() => message;

    public string GetStatusName() => status.ToString();

    public string GetLoadingMode() => manager is null ? "Uncnow" : Entry.load_mode.ToString();

    public int GetLastResponseTime() => (int)-last_request_time_stamp;

    public bool IsVisible() => manager.IsOnScreen(this);

    public bool IsLoading() => status is AdStatus.Loading or AdStatus.Timeout;

    public bool IsWaitingOperation() =>
        status is not (AdStatus.Skiped or AdStatus.InitFailed or AdStatus.NotSupportedType) && status_time_stamp >= 0;

    public abstract string GetMediationInfo();

    public abstract string GetNetwork();

    /// <summary>Whether the cached ad can be shown right now; a network that knows better overrides it.</summary>
    public virtual bool IsAdReady() => ad_ready;

    public virtual bool IsAdCached() => ad_ready;

    public virtual void Dispose() => ad_ready = false;

    public bool IsReady()
    {
        try
        {
            return IsAdCached();
        }
        catch (Exception error)
        {
            manager.Exception(error, index);
            return false;
        }
    }

    public bool CheckValidCache()
    {
        if (IsAdReady())
            return true;
        OnAdFailedToLoad("Invalid cache", InvalidCacheBackOff);
        return false;
    }

    public bool TryRequestAd()
    {
        if (manager is null)
            return false;
        if (TakesWholeNetwork && manager.requesting.TryGetValue(Entry.net, out var holder) && holder != this)
        {
            message = "Another is already processed";
            return false;
        }
        manager.BeforeRequest(index);
        ad_ready = false;
        message = RequestAd();
        if (!string.IsNullOrEmpty(message))
        {
            Log($"Load canceled with error: {message}");
            CancelManagerRequestMode();
            Become(AdStatus.Idle);
            return false;
        }
        last_request_time_stamp = Time.Now;
        if (TakesWholeNetwork)
            manager.requesting[Entry.net] = this;
        Become(AdStatus.Loading, until: Time.Now + request_interval * TimeoutShare);
        return true;
    }

    public void TryShowAd()
    {
        // At once, so that it is known whose ad it was if the ad brings the application down.
        Prefs.SetString(LastShownKey(GetAdType()), GetIdentifier());
        Prefs.Flush();
        ShowAd();
    }

    /// <summary>Rests for so many seconds; a negative delay means one request interval.</summary>
    public void SetErrorState(float delay)
    {
        if (status == AdStatus.Pending)
            return;
        last_request_time_stamp = 0;
        CancelManagerRequestMode();
        Become(AdStatus.Error, until: Time.Now + (delay < 0 ? request_interval : delay));
    }

    /// <summary>Moves on from a status whose time is up; true if it did.</summary>
    public bool CheckState(float curr_time)
    {
        if (status is AdStatus.Pending or AdStatus.InitFailed || status_time_stamp < 0 || curr_time < status_time_stamp)
            return false;
        if (status == AdStatus.Loading)
        {
            message = "Request timeout";
            Become(AdStatus.Timeout, until: curr_time + request_interval);
            return true;
        }
        CancelManagerRequestMode();
        message = null;
        Become(AdStatus.Idle);
        return true;
    }

    public void ToggleIgnoreMode()
    {
        if (status is AdStatus.InitFailed or AdStatus.NotSupportedType)
            return;
        if (MediationManager.FindProvider(GetNetwork()) is not { } network)
            Log($"Network wapper not found for {GetNetwork()}");
        else if (network.state is AdStatus.Timeout or AdStatus.Error or AdStatus.InitFailed)
            Log($"Network right now {network.state}");
        else
        {
            FlipIgnored();
            manager.UpdateStack();
        }
    }

    public void Log(string text) => manager.Log(text, index);

    public void Warning(string text) => manager.Warning(text, index);

    internal void Fail(string reason, float delay)
    {
        message = reason;
        SetErrorState(delay);
    }

    /// <summary>Starts a request. Gives the error if it could not.</summary>
    protected abstract string? RequestAd();

    protected abstract void ShowAd();

    protected virtual void SetCached() => ad_ready = true;

    private void FlipIgnored()
    {
        if (status is AdStatus.Skiped or AdStatus.Ignored)
        {
            message = null;
            Become(status == AdStatus.Skiped ? AdStatus.Idle : AdStatus.Pending);
            return;
        }
        message = "Ignored";
        CancelManagerRequestModeIfThis();
        Become(status == AdStatus.Pending ? AdStatus.Ignored : AdStatus.Skiped, until: float.MaxValue);
    }

    private void Become(AdStatus next, float until = NoStamp)
    {
        (status, status_time_stamp) = (next, until);
        AdsManager.ChangeAdStatus(this);
    }

    private void CancelManagerRequestMode()
    {
        if (TakesWholeNetwork)
            manager.requesting.Remove(Entry.net);
    }

    private void CancelManagerRequestModeIfThis()
    {
        if (manager.requesting.GetValueOrDefault(Entry.net) == this)
            CancelManagerRequestMode();
    }
}
