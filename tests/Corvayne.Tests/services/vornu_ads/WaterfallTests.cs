/*
 * Checks in which order ad entries are requested, shown, hidden and passed over. Start hands the
 * settings to the library and returns the scripted network, whose agents answer only when a test
 * calls their callbacks. Step and Wait then let the library react, and Heard returns the calls
 * made since it was last read, so each reading also clears the way for the next. An entry's
 * identifier is its network's name, joined by an underscore to its label if it has one: A with
 * label 1 is A_1.
 */
using Corvayne.Services;
using Vornu;

namespace Corvayne.Tests;

public sealed class WaterfallTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each row of data, so no two share a scenario.
    /// </summary>
    private readonly Scenario game = AdLab.On(new Device());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_are_tried_from_the_top_and_entries_that_failed_come_back_after_their_rest()
    {
        var network = game.Start(AdLab.Interstitials(new("A", lvl: 1), new("B")));
        Assert.Equal("request A", network.Heard());
        // The second argument is the rest in seconds before A may be asked again.
        network["A"].OnAdFailedToLoad("No Fill", 10);
        game.Wait(1.2f);
        Assert.Equal("request B", network.Heard());

        // That makes 9.7 seconds since A failed, just short of its rest of 10. B never answered
        // and has timed out meanwhile. The next 2 seconds bring the total to 11.7, and A's turn
        // comes again.
        game.Wait(8.5f);
        Assert.Equal(("", AdStatus.Timeout), (network.Heard(), network["B"].status));
        game.Wait(2);
        Assert.Equal("request A", network.Heard());
    }

    [Fact]
    public void Two_requests_fly_at_once_but_one_for_a_network_that_asks_so_and_none_offline()
    {
        Device.Current.IsNetworkReachable = false;
        var network = game.Start(AdLab.Interstitials(Single("1"), Single("2"), new("B"), new("C")));
        Assert.Equal("", network.Heard());

        Device.Current.IsNetworkReachable = true;
        game.Wait(1.1f);
        // A_2 is held back because A_1 has its network's only request, and it takes up neither of
        // the two places. B gets the second, so C has to wait.
        Assert.Equal("request A_1, request B", network.Heard());
        Assert.Equal("Another is already processed", network["A_2"].GetError());

        static MediationInfo Single(string label) => new("A", label) { load_mode = LoadingNetMode.SingleRequest };
    }

    /// <summary>
    /// With four entries, the fast mode asks the first two and also the last, passing over A_3. The
    /// other modes ask the first two or the first alone.
    /// </summary>
    [Theory]
    [InlineData(LoadingManagerMode.FastRequests, "request A_1, request A_2, request A_4")]
    [InlineData(LoadingManagerMode.Optimal, "request A_1, request A_2")]
    [InlineData(LoadingManagerMode.HighePerformance, "request A_1")]
    public void The_loading_mode_sets_how_many_are_asked_and_an_eager_one_also_asks_the_last(
        LoadingManagerMode mode,
        string asked
    )
    {
        var settings = AdLab.Interstitials(new("A", "1"), new("A", "2"), new("A", "3"), new("A", "4"));
        settings.loadingMode = mode;
        var network = game.Start(settings, new() { StartsAtOnce = false });

        // The network has held back its start signal until now, so the requests read below all
        // follow from this call.
        network.Listener!.OnInitializeDone();
        game.Step();
        Assert.Equal(asked, network.Heard());
    }

    /// <summary>
    /// A loaded ad ends a SingleRequest network's request, so A_2 may follow while A_1 waits to be
    /// shown. With SingleCache the loaded ad itself keeps the network taken.
    /// </summary>
    [Theory]
    [InlineData(LoadingNetMode.SingleRequest, "request A_2")]
    [InlineData(LoadingNetMode.SingleCache, "")]
    public void A_network_is_free_again_when_its_ad_has_loaded_or_if_it_caches_one_only_when_that_has_closed(
        LoadingNetMode mode,
        string askedOnceLoaded
    )
    {
        AdsSettings.forcePrepareAllNetworksMode = true;
        var network = game.Start(
            AdLab.Interstitials(new("A", "1") { load_mode = mode }, new("A", "2") { load_mode = mode })
        );
        Assert.Equal("request A_1", network.Heard());

        network["A_1"].OnAdLoaded();
        game.Wait(2.1f);
        Assert.Equal(askedOnceLoaded, network.Heard());

        AdsManager.Show(AdType.Interstitial, null);
        network["A_1"].OnAdClosed();
        // Once ignored, A_1 cannot claim the network it has just freed, so the turn falls to A_2.
        // In the SingleRequest row A_2 has been loading since the wait above.
        network["A_1"].ToggleIgnoreMode();
        game.Step(3);
        Assert.Equal(AdStatus.Loading, network["A_2"].status);
    }

    [Fact]
    public void An_ignored_entry_gives_its_turn_to_the_next_until_it_is_put_back()
    {
        var network = game.Start(AdLab.Interstitials(new("A"), new("B"), new("C")));
        network["A"].OnAdLoaded();
        game.Step();
        // Drops the notes of the first requests, so that the next reading shows only what ignoring
        // A sets off.
        network.Heard();

        network["A"].ToggleIgnoreMode();
        game.Step();
        // B was asked at the start and has not answered, so C is the next in line.
        Assert.Equal("request C", network.Heard());
        game.Wait(60);
        Assert.False(AdsManager.IsInterstitialReady());
        Assert.Equal((AdStatus.Skiped, "Ignored"), (network["A"].status, network["A"].GetError()));

        network["A"].ToggleIgnoreMode();
        // No frame passes in between: A kept its loaded ad while ignored and is ready at once.
        Assert.True(AdsManager.IsInterstitialReady());
    }

    [Fact]
    public void Blocked_unready_and_unknown_entries_take_no_other_entry_with_them()
    {
        // A plain name blocks only that exact identifier, so A is blocked but A_free is not. The
        // star blocks whatever begins with B, here B_x.
        game.Configure("""{ "blacklist_ads": "A, B*" }""");
        var network = game.Start(
            AdLab.Interstitials(new("A"), new("B", "x"), new("C", settings: null), new("Nobody"), new("A", "free"))
        );
        Assert.Equal("request A_free", network.Heard());
    }

    [Fact]
    public void A_network_that_starts_too_late_is_skipped_until_it_does()
    {
        game.ExpectingError("canceld by time out");
        // Keeps the network from reporting that it has started, which is what runs into the time
        // limit.
        var network = game.Start(AdLab.Interstitials(new MediationInfo("A")), new() { StartsAtOnce = false });
        game.Wait(5);
        Assert.Equal("canceld by time out", AdsManager.GetAdStatus(AdType.Interstitial)[0]!.GetError());
        // A late signal still counts: the entry given up above is asked in the next frame.
        network.Listener!.OnInitializeDone();
        game.Step();
        Assert.Equal("request A", network.Heard());
    }

    [Fact]
    public void A_show_passes_over_an_ad_that_throws_and_every_attempt_ends_in_a_closed_event()
    {
        var network = game.ExpectingError("IOException").Start(AdLab.Interstitials(new("A"), new("B")));
        var closed = 0;
        AdsManager.OnInterstitialClosed += () => closed++;
        // Nothing has loaded yet, so this is the first of the three attempts, and it ends in a
        // closed event although no ad appeared.
        Assert.False(AdsManager.Show(AdType.Interstitial, null));
        network["A"].OnAdLoaded();
        network["B"].OnAdLoaded();
        network["A"].FailsToShow = true;
        game.Step();

        // The second attempt is refused by the interval, which ShowInterstitial respects and Show,
        // called below, does not.
        Assert.False(AdsManager.ShowInterstitial(), "the interval has not passed");
        game.Step();
        // A stands first but throws, so the same call goes on to B and still returns true.
        Assert.True(AdsManager.Show(AdType.Interstitial, null));
        Assert.Equal("B", AdsManager.GetInfoLastActiveAd(AdType.Interstitial));
        // Swaps the order while B is on screen. B's agent must survive this, or its closing would
        // go unnoticed.
        MediationManager.CreateOrUpdateProviders(AdLab.Interstitials(new("B"), new("A")));
        network["B"].OnAdClosed();
        game.Step(3);

        Assert.Equal("request A, request B, show B, request B", network.Heard());
        // Three attempts give three closed events. The full interval of 30 seconds is counted from
        // the closing of B.
        Assert.Equal((3, 30), (closed, Maths.Round(AdsManager.GetInterDelayLeft())));
    }

    [Fact]
    public void The_remote_configuration_switches_a_kind_off_at_once_and_fixes_the_interval()
    {
        game.Start(AdLab.Interstitials(new MediationInfo("A")));
        game.Configure("""{ "use_ad_interstitial": false, "delay_ad_intertitial": 7, "refresh_banner": 5 }""");
        ((LocalRemoteConfig)App.Services.Get<IRemoteConfig>()).Reload();
        // The remote value of 7 wins over this later call. The banner refresh of 5 seconds comes
        // out as 10.
        AdsSettings.SetInterstitialInterval(99);

        Assert.False(AdsManager.IsAdsProcessing(AdType.Interstitial));
        Assert.Equal((7, 10), (AdsSettings.GetInterstitialInterval(), AdsSettings.BannerRefreshDelay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_stays_five_seconds_before_a_better_one_replaces_it(bool rebuilt)
    {
        // A comes first in Banner and so is the better one, though B is the first to load.
        var settings = new AdsSettingsData { providers = [new("A"), new("B")], Banner = [0, 1] };
        var network = game.Start(settings);
        network["B"].OnAdLoaded();
        game.Wait(10);
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        // Asking again for a banner that is already visible must not show it twice, which the
        // ending expected below would reveal.
        AdsInterop.ShowAd(AdType.Small, null);
        Assert.EndsWith("request B, show B", network.Heard());

        network["A"].OnAdLoaded();
        game.Wait(1);
        if (rebuilt)
            MediationManager.CreateOrUpdateProviders(settings);
        game.Wait(3.8f);
        // B has now been up for 4.8 seconds after A loaded. Another 0.4 makes 5.2, and A takes
        // over.
        Assert.Equal("", network.Heard());
        game.Wait(0.4f);
        Assert.Equal("hide B, show A", network.Heard());

        AdsManager.RefreshSmallBanner(AdPosition.Top_Left, AdSize.Adaptive_banner);
        Assert.Equal("hide A, request A, request B", network.Heard());
        // An adaptive banner was asked for, yet the agent is given the standard size.
        Assert.Equal(AdSize.Standard_banner_320x50, network["A"].loadedSize);
    }

    [Fact]
    public void The_older_names_show_and_hide_the_same_ads()
    {
        var network = game.Start(
            new()
            {
                providers = [new("A"), new("B"), new("C")],
                Banner = [0],
                Interstitial = [1],
                Rewarded = [2],
            }
        );
        foreach (var entry in new[] { "A", "B", "C" })
            network[entry].OnAdLoaded();
        game.Step();
        network.Heard();

        ManagerGoogle.ShowSmallBanner(not_used_arg: true, AdPosition.Top_Left);
        Assert.Equal((true, AdPosition.Top_Left), (AdsManager.GetBannerVisible(), AdsManager.GetAdPos()));
        ManagerGoogle.HideSmallBanner(not_used_arg: true);
        Assert.False(AdsManager.GetBannerVisible());

        Assert.True(ManagerGoogle.ShowInterstitial(not_used_arg: false, ignore_delay: true));
        network["B"].OnAdClosed();
        game.Step(2);
        // Within the interval that the closed one began, the second is refused.
        ManagerGoogle.ShowFullscreenBanner(not_used_arg: false, ignore_delay: false);
        // A rewarded ad does not wait for the interval of the interstitials, even with
        // ignore_delay false.
        Assert.True(ManagerGoogle.ShowRewardedVideoAd(not_used_arg: false, ignore_delay: false));
        // Only shows are kept, since the closing of B may add requests. The banner was shown and
        // hidden without a frame between, and left no show of A.
        var shown = network.Heard().Split(", ").Where(call => call.StartsWith("show", StringComparison.Ordinal));
        Assert.Equal(["show B", "show C"], shown);

        Assert.True(ManagerGoogle.IsAdmobEnabled());
        AdsManager.SetAdsEnabled(false);
        Assert.False(ManagerGoogle.IsAdmobEnabled());
    }

    [Fact]
    public void While_the_library_is_kept_from_starting_there_is_no_banner_to_move_or_show()
    {
        AwakeStatic.enabled = false;
        AdsManager.RefreshSmallBanner(AdPosition.Top_Left, AdSize.Adaptive_banner);
        AdsManager.ShowSmallBanner(AdPosition.Top_Right);

        Assert.Throws<AwakeStatic.SkipAwakeStatic>(AdsManager.ForceInitialize);
        // The two calls above passed without an exception and left nothing behind: position and
        // size still have their defaults, not Top_Left or Top_Right.
        Assert.Null(AdsManager.Banner);
        Assert.Equal(
            (false, AdPosition.Bottom_Centered, AdSize.Standard_banner_320x50),
            (AdsManager.GetBannerVisible(), AdsManager.GetAdPos(), AdsManager.GetAdSize())
        );
    }

    [Fact]
    public void A_test_banner_gives_way_to_a_full_screen_ad_and_comes_back_by_itself()
    {
        BuiltInTemplates.Add(Content.TestAdView.Template);
        game.Start(
            new()
            {
                providers = [new("Dummy", "Left")],
                Banner = [0],
                Interstitial = [0],
            }
        );
        AdsManager.ShowSmallBanner(AdPosition.Top_Left);
        Assert.True(game.Wait(5).Sees("Left BANNER_AD"));

        // Stays null until one of the callbacks runs, which sets no answer apart from a refusal.
        bool? rewarded = null;
        // No rewarded ad is configured, so the interstitial takes its place, and closing it counts
        // as success.
        AdsManager.ShowRewardedElseInterAd(() => rewarded = true, () => rewarded = false, successOnDisabled: false);
        Assert.True(!game.Step().Sees("BANNER_AD") && game.Settle().Sees("Left Close"));
        Assert.True(game.CloseAd().Sees("BANNER_AD") && rewarded == true);
    }
}
