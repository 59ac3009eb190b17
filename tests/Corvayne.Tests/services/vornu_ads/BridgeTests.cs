/*
 * Checks what the ad library says to its Android SDK and how it takes the replies. ScriptedJava
 * stands in for the Java side: Calls records what was invoked, Answers supplies return values and
 * CallBack plays the SDK's part. The constructor only starts the engine with it; each test that
 * needs the library running calls ForceInitialize itself. The outcome of a shown ad reaches the
 * game on the next Step, so tests step before they judge it.
 */
using Vornu;

namespace Corvayne.Tests;

public sealed class BridgeTests : IDisposable
{
    private readonly ScriptedJava java = new();
    private readonly Scenario game;

    public BridgeTests() => game = AdLab.On(new() { Platform = Platform.Android }, set => set.With<IJava>(java));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sdk_is_started_with_the_settings_once_consent_is_given()
    {
        // A leftover preference that must be gone once the SDK has been started, as the last
        // assertion checks.
        Prefs.SetInt("AdmobDisabled", 1);
        // With this setting ForceInitialize makes no Java call at all until SetConsent is called.
        AdsSettings.settings.ask_consent = 2;
        AdsManager.ForceInitialize();
        Assert.Empty(java.Calls);

        AdsSettings.SetConsent(true);
        game.Wait(2.1f);
        // A repeated call must not build a second bridge; the list below has just one constructor
        // line.
        AdsManager.ForceInitialize();
        AdsSettings.SetMutedAdSounds(true);

        // The settings have to reach Java before the bridge is constructed. Consent and muting
        // follow on the running SDK.
        Assert.Equal(
            [
                "ZellaraBridgeSettings.setAnalyticsCollectionEnabled(True)",
                "ZellaraBridgeSettings.setLoadingMode(2)",
                "ZellaraBridgeSettings.setNativeDebug(False)",
                "ZellaraBridgeSettings.setTaggedForChildren(True)",
                "ZellaraBridgeSettings.setRefreshBannerDelay(30)",
                $"new ZellaraBridge(currentActivity, null, 4, Corvayne.Engine, {App.Version}, 1)",
                "ZellaraBridge.refreshBannerView(3, 320, 50)",
                "ZellaraBridgeSettings.setConsent(True)",
                "ZellaraBridgeSettings.setMutedAdSounds(True)",
            ],
            java.Calls
        );
        Assert.Equal(["ZellaraBridgeSettings", "ZellaraBridge"], java.Held.Select(held => $"{held}"));
        Assert.False(Prefs.Has("AdmobDisabled"));
    }

    /// <summary>
    /// Completion counts only if it comes before the close: "onClosed onComplete" pays nothing,
    /// though both callbacks arrive.
    /// </summary>
    [Theory]
    [InlineData("onShown onComplete onClicked onClosed", true)]
    [InlineData("onShown onClosed", false)]
    [InlineData("onClosed onComplete", false)]
    [InlineData("onShowFailed", false)]
    public void A_video_is_answered_once_on_the_main_thread_and_pays_if_completed_before_it_closed(
        string callbacks,
        bool pays
    )
    {
        // Declared for all the cases, though only onShowFailed brings this error about.
        game.ExpectingError("Rewarded show failed: no fill");
        AdsManager.ForceInitialize();
        List<bool> answers = [];
        Assert.True(AdsManager.TryShowRewardedVideoAd(() => answers.Add(true), () => answers.Add(false), false));
        Assert.Equal("ZellaraBridge.show(2, RewardedAdCallback)", java.Calls[^1]);

        foreach (var callback in callbacks.Split(' '))
            java.CallBack("show", callback, "no fill");
        // The callbacks have all been made, yet nothing is answered until a frame runs, which
        // hands the result to the main thread.
        Assert.Empty(answers);
        game.Step();

        Assert.Equal((pays, false), (Assert.Single(answers), AdsManager.IsDisplayedRewardedVideo()));
    }

    [Theory]
    [InlineData("onClosed", false)]
    [InlineData("onShowFailed", true)]
    public void Only_an_interstitial_that_was_seen_restarts_the_interval(string callback, bool mayShowAgain)
    {
        AdsManager.ForceInitialize();
        // Marks the waiting time as over, so the value read at the end shows whether the callback
        // started it again.
        AdsManager.SetInterDelayDone();
        Assert.True(AdsManager.ShowInterstitial());
        game.ExpectingError("Interstitial show failed");
        java.CallBack("show", callback, "no fill");
        game.Step();
        // A closed ad restarts the wait, so the interval is no longer passed; a failed one leaves
        // it passed. Neither may stay marked as displayed.
        Assert.Equal((mayShowAgain, false), (AdsManager.IsInterDelayPassed(), AdsManager.IsDisplayedInterstitial()));
    }

    [Fact]
    public void Statuses_are_read_from_the_sdk_and_listened_to_while_anyone_cares()
    {
        const string status = """{ "type": 1, "name": "A", "ready": 1, "more": 0 }""";
        List<IAdStatus> heard = [];
        // One listener joins before the start and one after it, yet Java is told to add a listener
        // once, and to remove it only when both have left.
        AdsManager.OnStatusChanged += heard.Add;
        AdsManager.ForceInitialize();
        AdsManager.OnStatusChanged += Ignore;
        game.ExpectingError("JsonException");
        // Unreadable text is logged as an error and must not keep the valid status after it from
        // being heard.
        java.CallBack("addStatusChangedListener", "onAdStatusChanged", "{ broken");
        java.CallBack("addStatusChangedListener", "onAdStatusChanged", status);
        Assert.Single(heard).ToggleIgnoreMode();
        AdsManager.OnStatusChanged -= heard.Add;
        AdsManager.OnStatusChanged -= Ignore;
        Assert.Equal(
            [
                "ZellaraBridge.refreshBannerView(3, 320, 50)",
                "ZellaraBridge.addStatusChangedListener(AdStatusListener)",
                "ZellaraBridge.toggleIgnoreModeFor(1, A)",
                "ZellaraBridge.removeStatusChangedListener(AdStatusListener)",
            ],
            java.Calls[^4..]
        );

        Assert.Empty(AdsManager.GetAdOrder(AdType.Rewarded));
        // With two dollar signs only double braces are filled in, so the single ones remain as
        // JSON.
        java.Answers["getMediationStatus"] = $$"""{ "infos": [{{status}}] }""";
        var listed = Assert.Single(AdsManager.GetAdStatus(AdType.Interstitial))!;
        Assert.Equal(("A", AdStatus.Pending, true), (listed.GetNetwork(), listed.status, listed.IsReady()));

        static void Ignore(IAdStatus status) { }
    }

    /// <summary>
    /// "&lt;21" is strict: 19 is blocked, 21 is not. Unreadable and empty items are skipped, so
    /// "&lt;x, ,7" still blocks 7, while "7.1" does not match 7. One matching item is enough, as 14
    /// &gt; 13.5 shows.
    /// </summary>
    [Theory]
    [InlineData("<21", 19, true)]
    [InlineData("<21", 21, false)]
    [InlineData("<x, ,7", 7, true)]
    [InlineData("7.1", 7, false)]
    [InlineData("9, >13.5", 14, true)]
    public void An_entry_is_blocked_on_the_systems_that_it_lists(string list, int level, bool blocked)
    {
        java.Answers["SDK_INT"] = level;
        Assert.Equal(blocked, new MediationInfo("A") { blacklist_os = list }.IsBlocked());
    }
}
