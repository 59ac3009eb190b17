/*
 * Runs a provider's start-up as a small state machine: Pending becomes Loading in Init, then Idle
 * on success, InitFailed on an error or Timeout when no answer comes. Managers subscribe
 * beforehand. Each outcome frees the network's slot in their requesting table and has them update
 * their stacks, in the next frame for reports, since those may come from any thread.
 */
namespace Vornu;

/// <summary>Initialises one network, once, and wakes the waterfalls that wait for it.</summary>
public sealed class NetworkWrapper : IAdProviderListener
{
    /// <summary>Seconds. A network that answers later is still welcome.</summary>
    private const float init_time_cancel = 5;

    /// <summary>
    /// Holds each manager once. It survives a failure or timeout, so that a late success can still
    /// wake them, and is emptied only after success.
    /// </summary>
    private readonly List<AdBaseManager> call_on_init = [];

    public NetworkWrapper(IAdProvider provider, MediationInfo info) =>
        (this.provider, this.info, state) = (provider, info, AdStatus.Pending);

    /// <summary>A network that cannot be used, and why.</summary>
    public NetworkWrapper(MediationInfo info, string message) =>
        (this.info, error_message, state) = (info, message, AdStatus.InitFailed);

    /// <summary>
    /// Null only for a wrapper built as failed; its state is never Pending, so Init returns before
    /// using it.
    /// </summary>
    public IAdProvider? provider { get; }
    public MediationInfo info { get; }
    public AdStatus state { get; private set; }
    public string? error_message { get; private set; }

    public string GetName() => provider is null ? "" : $"[{info.net}] ";

    public void SubscribeOnInit(AdBaseManager manager)
    {
        if (!call_on_init.Contains(manager))
            call_on_init.Add(manager);
    }

    public void Init()
    {
        // Only the first call starts anything; neither a failure nor a timeout is retried.
        if (state != AdStatus.Pending)
            return;
        // Set before InitMain, because a provider may answer during that call; the state has then
        // moved on and no timeout is scheduled.
        state = AdStatus.Loading;
        AdsManager.Log($"Try init\t{GetName()}");
        try
        {
            provider!.InitMain(this);
            if (state == AdStatus.Loading)
                DelayedCallHandler.DelayedCall(InitCancelByTime, init_time_cancel, undestroyable: true);
        }
        catch (Exception error)
        {
            Utils.LogException(error, $"{AdsSettings.LogTag}Try init\t{GetName()}");
            (error_message, state) = (error.Message, AdStatus.InitFailed);
            NextFrameCall.Add(CallManagersOnInit);
        }
    }

    public void OnInitializeDone() => OnInitialized(true, "");

    public void OnInitialized(bool success, string? message)
    {
        if (success)
        {
            // Also overrides an earlier Timeout, which is how a late answer is accepted.
            state = AdStatus.Idle;
            AdsManager.Log($"Initialization\t{GetName()}successed {message}");
            NextFrameCall.Add(CallManagersOnInitAndClear);
            return;
        }
        (error_message, state) = (message ?? "", AdStatus.InitFailed);
        AdsManager.LogError($"Initialization\t{GetName()}failed: {message}");
        NextFrameCall.Add(CallManagersOnInit);
    }

    public void Log(string message) => AdsManager.Log($"Internal\t{GetName()}{message}");

    public void Warning(string message) => AdsManager.LogWarning($"Internal\t{GetName()}{message}");

    private void InitCancelByTime()
    {
        // An answer within the five seconds has already changed the state, so the timer has
        // nothing to do.
        if (state != AdStatus.Loading)
            return;
        (error_message, state) = ("canceld by time out", AdStatus.Timeout);
        AdsManager.LogError($"Initialization\t{GetName()}{error_message}");
        CallManagersOnInit();
    }

    private void CallManagersOnInit()
    {
        // Iterates over a copy, so the list may change while managers update.
        foreach (var manager in call_on_init.ToArray())
        {
            // Must come before UpdateStack: an agent left as holder would make TryRequestAd refuse
            // the network's other single-request entries.
            manager.requesting.Remove(info.net);
            manager.UpdateStack();
        }
    }

    private void CallManagersOnInitAndClear()
    {
        // Wakes the managers before clearing; the other order would leave nobody to call.
        CallManagersOnInit();
        call_on_init.Clear();
    }
}
