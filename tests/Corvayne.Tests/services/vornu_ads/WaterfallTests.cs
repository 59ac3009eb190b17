using Corvayne.Services;
using Vornu;

namespace Corvayne.Tests;

public sealed class WaterfallTests : IDisposable
{
    private readonly Scenario game = AdLab.On(new Device());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_are_tried_from_the_top_and_entries_that_failed_come_back_after_their_rest()
    {
        var network = game.Start(AdLab.Interstitials(new("A", lvl: 1), new("B")));
        Assert.Equal("request A", network.Heard());
        network["A"].OnAdFailedToLoad("No Fill", 10);
        game.Wait(1.2f);
        Assert.Equal("request B", network.Heard());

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
        Assert.Equal("request A_1, request B", network.Heard());
        Assert.Equal("Another is already processed", network["A_2"].GetError());

        static MediationInfo Single(string label) => new("A", label) { load_mode = LoadingNetMode.SingleRequest };
    }

    [Fact]
    public void Blocked_unready_and_unknown_entries_take_no_other_entry_with_them()
    {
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
        var network = game.Start(AdLab.Interstitials(new MediationInfo("A")), new() { StartsAtOnce = false });
        game.Wait(5);
        Assert.Equal("canceld by time out", AdsManager.GetAdStatus(AdType.Interstitial)[0]!.GetError());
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
        Assert.False(AdsManager.Show(AdType.Interstitial, null));
        network["A"].OnAdLoaded();
        network["B"].OnAdLoaded();
        network["A"].FailsToShow = true;
        game.Step();

        Assert.False(AdsManager.ShowInterstitial(), "the interval has not passed");
        game.Step();
        Assert.True(AdsManager.Show(AdType.Interstitial, null));
        Assert.Equal("B", AdsManager.GetInfoLastActiveAd(AdType.Interstitial));
        MediationManager.CreateOrUpdateProviders(AdLab.Interstitials(new("B"), new("A")));
        network["B"].OnAdClosed();
        game.Step(3);

        Assert.Equal("request A, request B, show B, request B", network.Heard());
        Assert.Equal((3, 30), (closed, Maths.Round(AdsManager.GetInterDelayLeft())));
    }

    [Fact]
    public void The_remote_configuration_switches_a_kind_off_at_once_and_fixes_the_interval()
    {
        game.Start(AdLab.Interstitials(new MediationInfo("A")));
        game.Configure("""{ "use_ad_interstitial": false, "delay_ad_intertitial": 7, "refresh_banner": 5 }""");
        ((LocalRemoteConfig)App.Services.Get<IRemoteConfig>()).Reload();
        AdsSettings.SetInterstitialInterval(99);

        Assert.False(AdsManager.IsAdsProcessing(AdType.Interstitial));
        Assert.Equal((7, 10), (AdsSettings.GetInterstitialInterval(), AdsSettings.BannerRefreshDelay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_stays_five_seconds_before_a_better_one_replaces_it(bool rebuilt)
    {
        var settings = new AdsSettingsData { providers = [new("A"), new("B")], Banner = [0, 1] };
        var network = game.Start(settings);
        network["B"].OnAdLoaded();
        game.Wait(10);
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        AdsInterop.ShowAd(AdType.Small, null);
        Assert.EndsWith("request B, show B", network.Heard());

        network["A"].OnAdLoaded();
        game.Wait(1);
        if (rebuilt)
            MediationManager.CreateOrUpdateProviders(settings);
        game.Wait(3.8f);
        Assert.Equal("", network.Heard());
        game.Wait(0.4f);
        Assert.Equal("hide B, show A", network.Heard());

        AdsManager.RefreshSmallBanner(AdPosition.Top_Left, AdSize.Adaptive_banner);
        Assert.Equal("hide A, request A, request B", network.Heard());
        Assert.Equal(AdSize.Standard_banner_320x50, network["A"].loadedSize);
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

        bool? rewarded = null;
        AdsManager.ShowRewardedElseInterAd(() => rewarded = true, () => rewarded = false, successOnDisabled: false);
        Assert.True(!game.Step().Sees("BANNER_AD") && game.Settle().Sees("Left Close"));
        Assert.True(game.CloseAd().Sees("BANNER_AD") && rewarded == true);
    }
}
