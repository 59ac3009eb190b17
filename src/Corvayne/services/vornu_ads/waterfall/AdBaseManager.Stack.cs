/*
 * Decides which entries to request and when to look again. UpdateStack walks the entries through a
 * StackInfo pass, in which started agents go to Visit and the others to VisitUnstarted, which may
 * create the agent. PlanNextUpdate then lowers target_level with a retry a second later, or starts
 * or stops the repeating interval check. Both timers share check_intervals_loop, so only one of
 * them is held at a time.
 */
namespace Vornu;

// Keeping requests in flight: the highest level first, and lower ones as the higher fail to fill.
public abstract partial class AdBaseManager
{
    private const int call_count_in_stack = 2;
    /// <summary>
    /// The version wraps from 999 to 0. It is only compared for equality, so the wrap does no harm.
    /// </summary>
    private const int VersionCount = 1000;
    private const float update_stack_interval = 2;
    private const float RetrySeconds = 1;

    private readonly int minimum_level;
    /// <summary>
    /// The level that passes work on. OnLoaded and LowerLevel bring it down towards minimum_level.
    /// </summary>
    private int target_level;

    /// <summary>An update stops when a newer one has begun inside it.</summary>
    private int update_stack_version;

    /// <summary>The check of the agents' time stamps, or the retry after a lowering of the level.</summary>
    private Routine? check_intervals_loop;
    private Routine? wait_network_reachable;

    public void UpdateStack()
    {
        if (mediationInfos.Length == 0)
            return;
        // Full-screen kinds wait until OnClosed clears active_index; banners are kept filled even
        // while one is shown.
        if (type != AdType.Small && active_index != NoEntry)
        {
            Log("Update stack are skipped. Already shown right now.");
            return;
        }
        // This update stands in for a waiting retry, so two retries cannot run side by side.
        Stop(ref wait_network_reachable);
        if (!Device.Current.IsNetworkReachable)
        {
            wait_network_reachable = DelayedCallHandler.DelayedCall(UpdateStack, RetrySeconds, undestroyable: true);
            return;
        }

        // Taken after the early returns, so a call that is skipped does not cut short an update in
        // progress.
        var version = NextVersion();
        var pass = UpdateStackInfo(fromBelow: false, version);
        var isEager = AdsSettings.loadingMode < LoadingManagerMode.Optimal;
        // The two modes below Optimal also search from the lowest entry up, but only at the last
        // level and while nothing is ready. The plan below uses the first pass alone.
        if (isEager && target_level == minimum_level && !IsAnyReady())
            UpdateStackInfo(fromBelow: true, version);
        // A newer update that began during the passes has made its own plan, which this one must
        // not overwrite.
        if (version == update_stack_version)
            PlanNextUpdate(pass);
    }

    protected virtual void UpdateStatus(StackInfo stack, AdAgent agent)
    {
        switch (agent.status)
        {
            case AdStatus.Idle or AdStatus.FirstStart when agent.IsAdCached():
                stack.SetLoading(ready: true);
                // On an agent's first visit an ad may already be cached, with no request made here
                // whose answer would announce it.
                if (agent.status == AdStatus.FirstStart)
                    agent.OnAdLoaded();
                break;
            case AdStatus.Idle or AdStatus.FirstStart:
                Request(stack, agent);
                break;
            case AdStatus.Loading or AdStatus.Cached:
                stack.SetLoading(ready: agent.status == AdStatus.Cached);
                break;
            default:
                stack.skipped++;
                break;
        }
    }

    /// <summary>
    /// A refused request counts as skipped, so it takes no room from the next entry.
    /// </summary>
    protected static void Request(StackInfo stack, AdAgent agent)
    {
        if (agent.TryRequestAd())
            stack.SetLoading(ready: false);
        else
            stack.skipped++;
    }

    private int NextVersion() => update_stack_version = (update_stack_version + 1) % VersionCount;

    private void PlanNextUpdate(StackInfo pass)
    {
        Log($"Update Stack status. Is filled: {pass.inStack}/{pass.Room}");
        // A level is busy when its room is full and nothing is ready yet. Room 1 with one request
        // loading is waited for; with that request skipped, inStack is 0 and the level is lowered.
        var isLevelBusy = !pass.readyOne && pass.Room >= 1 && pass.inStack >= pass.Room;
        if (target_level > minimum_level && !isLevelBusy)
            LowerLevel();
        else if (pass.NeedUpdateMore())
            StartHandlerIntervals();
        else
            TryStopHandlerIntervals();
    }

    private void LowerLevel()
    {
        target_level--;
        // The field may hold the repeating check, which must stop before the retry takes its
        // place.
        Stop(ref check_intervals_loop);
        Log($"After Update: Target level has been reduced to {target_level}");
        check_intervals_loop = DelayedCallHandler.DelayedCall(Retry, RetrySeconds, undestroyable: true);

        void Retry()
        {
            // Cleared first, because StartHandlerIntervals starts a check only when the field is
            // null.
            check_intervals_loop = null;
            UpdateStack();
        }
    }

    private StackInfo UpdateStackInfo(bool fromBelow, int startVersion)
    {
        // Two requests at once are allowed only from the top, at the lowest level, in Optimal or a
        // faster-requesting mode. In the other cases it is one.
        var oneAtATime =
            fromBelow || target_level > minimum_level || AdsSettings.loadingMode > LoadingManagerMode.Optimal;
        var pass = new StackInfo(mediationInfos, target_level, fromBelow, oneAtATime ? 1 : call_count_in_stack);
        // The version is compared before each step, since a visit can run code that begins another
        // update.
        while (startVersion == update_stack_version && pass.MoveNext())
        {
            // A Pending placeholder is treated like an empty slot, so its network is asked again.
            if (status[pass.index] is { status: not AdStatus.Pending } agent)
                Visit(pass, agent);
            else
                VisitUnstarted(pass, mediationInfos[pass.index]);
        }
        return pass;
    }

    private void Visit(StackInfo pass, AdAgent agent)
    {
        if (Attempt(() => UpdateStatus(pass, agent), pass.index) is not { } failure)
            return;
        // An agent that throws rests and counts as skipped, and the pass goes on to the next
        // entry.
        agent.Fail(failure.Message, FailureBackOff);
        pass.skipped++;
    }

    private void VisitUnstarted(StackInfo pass, MediationInfo entry)
    {
        var network = MediationManager.FindProvider(entry.net);
        switch (network?.state)
        {
            case AdStatus.Idle when entry.IsBlocked():
                // The slot now holds an agent that is not Pending, so later passes do not check
                // the block lists again.
                status[pass.index] = new AdAgentInvalid(this, pass.index, AdStatus.InitFailed, NetworkBuilder.Blocked);
                Log(NetworkBuilder.Blocked, pass.index);
                break;
            case AdStatus.Idle:
                StartAgent(pass, network.provider!, entry);
                break;
            case AdStatus.Pending or AdStatus.Loading:
                network.Init();
                network.SubscribeOnInit(this);
                requesting[entry.net] = null;
                // Counted as loading, so the pass keeps room for an entry whose network is still
                // starting.
                pass.SetLoading(ready: false);
                break;
            case AdStatus.Timeout or AdStatus.InitFailed:
                // Pending lets later passes come back here and start the agent once the network is
                // Idle. A placeholder already present is kept and only its message changes.
                status[pass.index] ??= new AdAgentInvalid(this, pass.index, AdStatus.Pending, null);
                status[pass.index]!.message = network.error_message;
                pass.skipped++;
                break;
            default:
                pass.skipped++;
                break;
        }
    }

    private void StartAgent(StackInfo pass, IAdProvider provider, MediationInfo entry)
    {
        AdAgent? agent = null;
        string? failure = null;
        try
        {
            agent = CreateAgent(provider, entry);
        }
        catch (Exception error)
        {
            failure = error.Message;
        }
        // Null and an exception are treated alike: the entry is marked as not supported and the
        // pass continues.
        if (agent is null)
        {
            status[pass.index] = new AdAgentInvalid(this, pass.index, AdStatus.NotSupportedType, failure);
            Log($"{entry.identifier} Set listener failed. {failure}");
            pass.skipped++;
            return;
        }
        (agent.message, agent.status) = (null, AdStatus.FirstStart);
        // The manager, index and slot are set before the visit, because the visit may request or
        // report at once and the handlers look entries up by agent.index.
        agent.SetManager(this, pass.index);
        status[pass.index] = agent;
        Visit(pass, agent);
    }

    private AdAgent? CreateAgent(IAdProvider provider, MediationInfo entry) =>
        type switch
        {
            AdType.Small => provider.InitBanner(entry),
            AdType.Interstitial => provider.InitInterstitial(entry),
            AdType.Rewarded => provider.InitRewarded(entry),
            _ => throw new NotSupportedException($"Not supported type {type}"),
        };

    /// <summary>
    /// Does nothing while a check or a lowering retry is held; the update made by that retry plans
    /// anew.
    /// </summary>
    private void StartHandlerIntervals() =>
        check_intervals_loop ??= DelayedCallHandler.InvokeRepeating(
            HandleIntervals,
            update_stack_interval,
            realtime: true,
            undestroyable: true
        );

    private void TryStopHandlerIntervals()
    {
        // The check must keep running while an agent waits, or nothing would notice that its time
        // is up.
        if (!AdsSettings.forcePrepareAllNetworksMode && !Array.Exists(status, IsWaiting))
            Stop(ref check_intervals_loop);
    }

    private void HandleIntervals()
    {
        TryStopHandlerIntervals();
        var changed = false;
        foreach (var agent in status)
            changed |= IsWaiting(agent) && agent!.CheckState(Time.Now);
        if (changed || AdsSettings.forcePrepareAllNetworksMode)
            UpdateStack();
    }

    private static bool IsWaiting(AdAgent? agent) => agent?.IsWaitingOperation() ?? false;
}
