namespace Vornu;

/// <summary>The waterfall of one kind of ad: its entries in order, and an agent for each that has been tried.</summary>
public abstract partial class AdBaseManager
{
    protected const int NoEntry = -1;

    /// <summary>Seconds for which an agent rests after it has thrown.</summary>
    protected const float FailureBackOff = 120;

    private bool enabled;

    /// <param name="settings">The kind's order: indexes into the providers.</param>
    /// <param name="source">The manager that this one replaces.</param>
    protected AdBaseManager(AdType type, int[]? settings, MediationInfo?[] all_providers, AdBaseManager? source)
    {
        this.type = type;
        mediationInfos = [.. (settings ?? []).Select(i => all_providers.ElementAtOrDefault(i)).OfType<MediationInfo>()];
        status = new AdAgent?[mediationInfos.Length];
        target_level = mediationInfos.Select(entry => entry.lvl).Append(0).Max();
        minimum_level = mediationInfos.Select(entry => entry.lvl).Append(0).Min();
        if (source is not null)
            TakeOver(source);
        Log($"Init {mediationInfos.Length} providers");
    }

    public AdType type { get; }

    internal MediationInfo[] mediationInfos { get; }
    internal AdAgent?[] status { get; }

    /// <summary>The busy networks, each with the agent that holds it, or none while it initialises.</summary>
    internal Dictionary<string, AdAgent?> requesting { get; } = [];

    /// <summary>The entry on screen.</summary>
    protected int active_index { get; set; } = NoEntry;

    public bool IsEnabled() => enabled;

    public int IndexOf(MediationInfo entry) => Array.IndexOf(mediationInfos, entry);

    public void OnEnable()
    {
        if (enabled)
            return;
        enabled = mediationInfos.Length > 0;
        Log(enabled ? "Will enabled" : "Unsuccessful attempt to activate since providers list empty.");
        if (enabled)
            NextFrameCall.Add(UpdateStack);
    }

    public virtual void OnDisable(string message)
    {
        if (!enabled)
            return;
        Log($"Will disabled. {message}");
        for (var i = 0; i < status.Length; i++)
            SafeDisposeAd(i);
        NextVersion();
        Stop(ref check_intervals_loop);
        enabled = false;
    }

    /// <summary>Seconds. A request times out after a quarter of them, and a failed entry rests for all of them.</summary>
    public virtual float GetRequestInterval() =>
        AdsSettings.loadingMode switch
        {
            LoadingManagerMode.FastestRequests => 15,
            LoadingManagerMode.FastRequests => 20,
            LoadingManagerMode.HighePerformance => 30,
            LoadingManagerMode.HighestPerformance => 50,
            _ => 25,
        };

    public virtual AdPosition GetPosition() => AdPosition.Undefined;

    public virtual AdSize GetSize() => default;

    public virtual void BeforeRequest(int index)
    {
        SafeDisposeAd(index);
        Log("Request", index);
    }

    public void Log(string message, int index = NoEntry) => AdsManager.Log($"{type}\t{NameOf(index)}{message}");

    public void Warning(string message, int index = NoEntry) =>
        AdsManager.LogWarning($"{type}\t{NameOf(index)}{message}");

    public void Exception(Exception failure, int index) =>
        Utils.LogException(failure, $"{AdsSettings.LogTag}{type} {NameOf(index)}");

    protected static void Stop(ref Routine? routine)
    {
        CoroutineHandler.Stop(routine);
        routine = null;
    }

    /// <summary>Calls into a network's code. Gives the failure, logged, if it throws.</summary>
    protected Exception? Attempt(Action call, int index)
    {
        try
        {
            call();
            return null;
        }
        catch (Exception error)
        {
            Exception(error, index);
            return error;
        }
    }

    private void SafeDisposeAd(int index)
    {
        if (status[index] is not { } agent)
            return;
        Log("Dispose", index);
        Attempt(agent.Dispose, index);
    }

    private void TakeOver(AdBaseManager source)
    {
        foreach (var (index, entry) in mediationInfos.Index())
        {
            var old = source.IndexOf(entry);
            if (old == NoEntry || source.status[old] is not { } agent)
                continue;
            agent.SetManager(this, index);
            status[index] = agent;
            if (old == source.active_index)
                active_index = index;
        }
        Stop(ref source.check_intervals_loop);
        Stop(ref source.wait_network_reachable);
    }

    private string NameOf(int index) =>
        mediationInfos.ElementAtOrDefault(index) is { } entry ? $"[{entry.identifier}] " : "";

    private void AnalyticsLog(string action, int i = NoEntry, int responseSeconds = -1)
    {
        var fields = new Dictionary<string, object> { ["ad"] = type.ToString(), ["action"] = action };
        if (mediationInfos.ElementAtOrDefault(i) is { } entry)
            fields["adapter"] = entry.identifier;
        if (responseSeconds >= 0 && AdsSettings.Remote.IsCollectResponseInfo())
            fields["response"] = responseSeconds;
        AnalyticsManager.Log("Vornu_AdEvent", fields);
    }
}
