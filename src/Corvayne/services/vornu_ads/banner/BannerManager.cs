/*
 * Shows the first agent in the waterfall whose banner is loaded for the wanted position and size.
 * The field visible holds the wish and active_index the agent that fulfils it, and UpdateVisible
 * brings the two in line. Shows, hides, loads and failures lead there, either at once or through a
 * delayed call that gives the current banner its minimum time. A new position or size makes loaded
 * banners unusable, so they are requested again.
 */
namespace Vornu;

/// <summary>The waterfall of banners, which also picks the loaded banner that is on screen.</summary>
public sealed class BannerManager : AdBaseManager
{
    /// <summary>Seconds for which a banner stays up before a better one replaces it.</summary>
    private const float minimum_visible_time = 5;

    private AdPosition position;
    private AdSize size;
    private bool visible;
    private float last_shown_timestamp;
    private Routine? update_visible_delayed;
    private string? target_network;

    public BannerManager(int[]? settings, MediationInfo?[] all_providers, BannerManager? source)
        : base(AdType.Small, settings, all_providers, source)
    {
        var updateWasPending = source?.update_visible_delayed is not null;
        if (source is not null)
        {
            // The old manager is detached because it would go on answering refreshes beside this
            // one. Its pending update is noted before the cancel and scheduled anew at the end.
            AdsInterop.OnRefreshBannerAd -= source.RefreshBannerAd;
            source.CancelDelayedUpdateVisible();
        }
        if (status.Length == 0)
            return;

        (position, size, last_shown_timestamp) = source is { status.Length: > 0 }
            ? (source.position, source.size, source.last_shown_timestamp)
            : (AdsManager.GetAdPos(), Supported(AdsManager.GetAdSize()), 0);
        visible = AdsManager.Banner?.ShouldVisible() ?? false;
        AdsInterop.OnRefreshBannerAd += RefreshBannerAd;
        if (updateWasPending)
            DelayedUpdateVisible();
    }

    public override AdPosition GetPosition() => position;

    public override AdSize GetSize() => size;

    public override bool IsReady(int index) => base.IsReady(index) && Matches(status[index]);

    /// <summary>
    /// Acts at once, without regard to the minimum time, and tells whether a banner was found.
    /// </summary>
    public override bool Show(string? network)
    {
        (target_network, visible) = (network, true);
        UpdateVisible();
        return active_index != NoEntry;
    }

    /// <summary>
    /// True means that the wish was taken, not that a banner is up: if none is loaded yet, OnLoaded
    /// brings it later.
    /// </summary>
    public override bool Show()
    {
        target_network = null;
        if (!visible)
        {
            visible = true;
            DelayedUpdateVisible();
        }
        return true;
    }

    public override bool Hide()
    {
        if (visible)
        {
            visible = false;
            UpdateVisible();
        }
        return true;
    }

    public override void BeforeRequest(int index) => Log($"Request Position({position}) Size{size}", index);

    public override void OnLoaded(AdAgent agent)
    {
        base.OnLoaded(agent);
        // A lower index is better: with entry 3 on screen, loading entry 1 schedules an update and
        // loading entry 5 does not.
        if (visible && (active_index == NoEntry || agent.index < active_index))
            DelayedUpdateVisible();
    }

    public override void OnFailedToLoad(AdAgent agent)
    {
        base.OnFailedToLoad(agent);
        if (IsOnScreen(agent))
            UpdateVisible();
    }

    protected override void UpdateStatus(StackInfo stack, AdAgent agent)
    {
        // Agents in other states, or that are no banners, are skipped. A usable one that was
        // loaded for another position or size is requested again even when Cached, and only a
        // match goes on to the base.
        var usable =
            agent.status
            is AdStatus.Idle
                or AdStatus.FirstStart
                or AdStatus.Loading
                or AdStatus.Timeout
                or AdStatus.Cached;
        if (agent is not AdBannerAgent || !usable)
            stack.skipped++;
        else if (!Matches(agent))
            Request(stack, agent);
        else
        {
            stack.isWaiting |= agent.status == AdStatus.Timeout;
            base.UpdateStatus(stack, agent);
        }
    }

    /// <summary>
    /// Applied wherever a size is taken in, so that Matches compares loaded banners with the size
    /// really in use.
    /// </summary>
    private static AdSize Supported(AdSize size) =>
        size == AdSize.Adaptive_banner && !Utils.isEditor ? AdSize.Standard_banner_320x50 : size;

    private bool Matches(AdAgent? agent) =>
        agent is AdBannerAgent banner && banner.loadedPosition == position && banner.loadedSize == size;

    private void RefreshBannerAd(AdPosition ad_pos, AdSize ad_size)
    {
        var before = (position, size);
        if (ad_pos != AdPosition.Undefined)
            position = ad_pos;
        if (ad_size != default)
            size = Supported(ad_size);
        // Compared after the conversion: on a device, asking for the adaptive size while 320 by 50
        // is in use changes nothing.
        if (before == (position, size))
            return;
        // The banner on screen belongs to the old placement, so it is hidden and forgotten
        // together with its timestamp before UpdateStack looks for a new one.
        if (status.ElementAtOrDefault(active_index) is AdBannerAgent shown)
            Attempt(shown.HideAd, active_index);
        (active_index, last_shown_timestamp) = (NoEntry, 0);
        CancelDelayedUpdateVisible();
        UpdateStack();
    }

    private void UpdateVisible()
    {
        CancelDelayedUpdateVisible();
        var previous = active_index;
        active_index = NoEntry;
        // Runs on after a choice is made, because the previous banner may come later and must be
        // hidden. With entry 2 on screen and entry 0 now loaded, 0 is chosen and 2 is hidden.
        foreach (var agent in status.OfType<AdBannerAgent>())
        {
            if (Attempt(() => ChooseOrHide(agent, previous), agent.index) is { } failure)
                agent.Fail($"Show failed:{failure.Message}", FailureBackOff);
        }

        // An unchanged choice keeps its old timestamp, so the minimum time counts from when it
        // first appeared. If a new choice fails to show, the whole update runs again.
        if (active_index == NoEntry)
            ShowNothing(previous);
        else if (active_index == previous)
            Log("Shown", active_index);
        else if (TryShow(status[active_index]!))
        {
            last_shown_timestamp = Time.Now;
            Log("Shown", active_index);
        }
        else
            UpdateVisible();
    }

    private void ChooseOrHide(AdBannerAgent agent, int previous)
    {
        if (visible && active_index == NoEntry && Matches(agent) && CanShow(agent, target_network))
            active_index = agent.index;
        else if (agent.index == previous)
        {
            Log("Hidden", agent.index);
            agent.HideAd();
        }
    }

    private void ShowNothing(int previous)
    {
        last_shown_timestamp = 0;
        if (visible)
            Log($"Show {target_network} Failed. No Fill");
        else if (previous == NoEntry)
            Log("Hidden");
    }

    private void DelayedUpdateVisible()
    {
        if (update_visible_delayed is not null)
            return;
        // A banner shown at 20 s makes an update asked for at 22 s wait 3 s more, while one asked
        // for at 26 s runs at once.
        var left = last_shown_timestamp + minimum_visible_time - Time.Now;
        if (left <= 0)
            UpdateVisible();
        else
            update_visible_delayed = DelayedCallHandler.DelayedCall(UpdateVisible, left, undestroyable: true);
    }

    private void CancelDelayedUpdateVisible() => Stop(ref update_visible_delayed);
}
