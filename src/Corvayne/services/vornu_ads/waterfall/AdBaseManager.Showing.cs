/*
 * Shows a cached ad and handles what agents report about loading, showing and closing. Show walks
 * the status array and takes the first agent that can show, while active_index names the one on
 * screen. Reports of showing, clicks, rewards and closing count only from that agent. Loading
 * results and a close queue UpdateStack for the next frame, which fills the cache again.
 */
namespace Vornu;

// Showing the first cached ad, and what the agents report back on the main thread.
public abstract partial class AdBaseManager
{
    public bool IsReady()
    {
        if (!enabled && AdsSettings.IsNativeDebugEnabled())
            Log($"You try get load state {type} but manager is disabled!");
        return enabled && IsAnyReady();
    }

    /// <summary>
    /// A slot that is still null, or whose agent is in any state but Idle, is not ready.
    /// </summary>
    public virtual bool IsReady(int index) => status[index] is { status: AdStatus.Idle } agent && agent.IsReady();

    public bool IsOnScreen(AdAgent agent) => agent.index == active_index;

    public virtual bool Show() => Show(null);

    public virtual bool Show(string? network)
    {
        if (!enabled)
            Log($"You try show {type} but manager is disabled!");
        else if (!Device.Current.IsNetworkReachable && !AdsSettings.Remote.IsAllowedAdNoNetwork())
            Log("Show Failed. Network not reachable");
        else
            return ShowFirstCached(network);
        return false;
    }

    public virtual bool Hide() => false;

    public virtual void OnLoaded(AdAgent agent)
    {
        Log($"Loaded. Response seconds: {agent.GetLastResponseTime()}", agent.index);
        if (target_level <= minimum_level)
            return;
        // Levels at or above the loaded one need no more requests. With target 5 and a loaded
        // level 3 the target becomes 2; with target 1 it stays 1, as Min never raises it.
        target_level = Math.Min(target_level, mediationInfos[agent.index].lvl - 1);
        Log($"After loaded: Target level has been reduced to {target_level}");
        // Put off to the next frame, because a report can arrive while an update is still walking
        // the entries.
        NextFrameCall.Add(UpdateStack);
    }

    public virtual void OnFailedToLoad(AdAgent agent)
    {
        Log($"Failed to Load: {agent.GetError()}", agent.index);
        NextFrameCall.Add(UpdateStack);
    }

    public virtual void OnCompleted(AdAgent agent) => Record(agent, "Completed", "Reward");

    public virtual void OnShown(AdAgent agent) => Record(agent, "Shown", "Shown");

    public virtual void OnClick(AdAgent agent) => Record(agent, "Click", "Click");

    public virtual void OnClosed(AdAgent agent)
    {
        if (!IsOnScreen(agent))
            return;
        // Recorded before active_index is cleared, since Record drops news from an agent that is
        // not on screen.
        Record(agent, "Closed", "Closed");
        active_index = NoEntry;
        // Updates are skipped while a full-screen ad is shown, so the refill has to be started
        // here.
        NextFrameCall.Add(UpdateStack);
    }

    /// <summary>An idle agent whose cache proves invalid is sent to rest by the question.</summary>
    protected static bool CanShow(AdAgent agent, string? network) =>
        (string.IsNullOrEmpty(network) || agent.GetNetwork() == network)
        && agent.status == AdStatus.Idle
        && agent.CheckValidCache();

    /// <summary>An agent that throws loses its ad and rests.</summary>
    protected bool TryShow(AdAgent agent)
    {
        // Attempt returns the exception, or null when the call went through.
        if (Attempt(agent.TryShowAd, agent.index) is not { } failure)
            return true;
        Retire(agent, failure);
        return false;
    }

    /// <summary>
    /// The ad is disposed of, the agent rests for FailureBackOff, and the interval check is started
    /// so that the end of the rest gets noticed.
    /// </summary>
    private void Retire(AdAgent agent, Exception failure)
    {
        SafeDisposeAd(agent.index);
        agent.Fail($"Show failed:{failure.Message}", FailureBackOff);
        StartHandlerIntervals();
    }

    private bool ShowFirstCached(string? network)
    {
        foreach (var agent in status.OfType<AdAgent>())
        {
            // Attempt hands back only the exception, so the answer leaves through this variable.
            // It stays false when the question throws, and the loop moves on.
            var canShow = false;
            if (Attempt(() => canShow = CanShow(agent, network), agent.index) is { } failure)
                Retire(agent, failure);
            if (!canShow)
                continue;
            var response = agent.GetLastResponseTime();
            Log($"Try Show. Response seconds: {response}", agent.index);
            AnalyticsLog("TryShow", agent.index, response);
            // Set before the attempt, so that a report made during the show already passes
            // IsOnScreen. If the attempt fails, the next candidate or the reset after the loop
            // overwrites it.
            active_index = agent.index;
            if (TryShow(agent))
                return true;
        }
        active_index = NoEntry;
        Log($"Show {network} Failed. No Fill");
        // Only a request for a named network is counted as failed.
        if (!string.IsNullOrEmpty(network))
            AnalyticsLog("ShowFailed");
        return false;
    }

    private bool IsAnyReady()
    {
        for (var i = 0; i < status.Length; i++)
        {
            if (IsReady(i))
                return true;
        }
        return false;
    }

    private void Record(AdAgent agent, string news, string action)
    {
        if (!IsOnScreen(agent))
            return;
        Log(news, agent.index);
        AnalyticsLog(action, agent.index);
    }
}
