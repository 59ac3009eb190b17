/*
 * Checks rewarded videos, interstitials, consent and banner rules, mostly through whole scenarios
 * in which ads are shown, closed or completed. Each test makes its own game and disposes it at the
 * end. Requests go in by buttons or through Hub, and results are read from the save, the screen
 * and the logged events. A video must be ready before it can be shown, hence UntilVideoIsReady
 * ahead of the requests that should succeed.
 */
using Corvayne.Content;
using Vornu;

namespace Corvayne.Tests;

public sealed class AdsTests
{
    private static IntegrationManager_Master Hub => IntegrationManager_Master.Instance!;

    [Fact]
    public void The_video_pack_pays_once_and_its_cooldown_counts_down_across_a_relaunch()
    {
        using var game = Scenario.NewPlayer().InTavern(crystals: 0).UntilVideoIsReady();
        // The second click on the same spot and Back both come while the ad is up. They must
        // neither close it nor start another: the log at the end has one RV_click for this video.
        game.Click("BuyCrystals").Click("CrystalsVision").ClickAt(game.Hands.Pointer).Back();
        Assert.True(game.SeesAd && game.Sees(" Complete\n\nRewarded Video Ad"));
        Assert.Equal(3, game.CompleteAd().Save.crystalsQuantity);
        game.Until(() => game.Sees("04:57"));

        // The cooldown must run on while the game is closed: 4:57 less 4:30 leaves about 0:27,
        // which then counts down to 0:10 on the screen.
        game.Kill().Clock.Advance(TimeSpan.FromMinutes(4.5));
        game.ArriveIn(ScenesEnum.Tavern).Click("BuyCrystals").Until(() => game.Sees("00:10"));
        Assert.False(game.CanClick("CrystalsVision"));
        // Closing the video early pays nothing, so the crystals stay at 3.
        game.Wait(10).Click("CrystalsVision").CloseAd().Wait(1);

        Assert.Equal((3, false), (game.Save.crystalsQuantity, game.CanClick("CrystalsVision")));
        Assert.Equal(["RV_click", "RV_start", "RV_click", "RV_start"], game.Logged("RV_start", "RV_click"));
    }

    [Fact]
    public void A_video_belongs_to_whoever_asked_first()
    {
        using var game = Scenario.NewPlayer().Seasoned().Step();
        List<string> answers = [];
        // No video is ready yet, so the answer is False at once and the request is not kept for
        // later.
        Ask("early");
        game.ArriveIn(ScenesEnum.Tavern).UntilVideoIsReady();
        Ask("first");
        // Refused while the first request holds the video, so its False is heard before the True
        // that "first" gets on completion.
        Ask("second");
        game.CompleteAd();

        Assert.Equal(["early False", "second False", "first True"], answers);
        Assert.False(IntegrationManager_Master.RewardedVideoTimerActive);

        void Ask(string who) => Hub.CallEventShowRewardedVideo(seen => answers.Add($"{who} {seen}"), startTimer: false);
    }

    [Theory]
    [InlineData("RestartLevel", false, ScenesEnum.Episode1)]
    [InlineData("GoToLevelSelectFromGame", false, ScenesEnum.Tavern)]
    [InlineData("RestartLevel", true, ScenesEnum.Episode1)]
    public void An_interstitial_covers_the_way_out_of_a_run_unless_ads_are_removed(
        string button,
        bool adsRemoved,
        ScenesEnum next
    )
    {
        using var game = Scenario
            .NewPlayer()
            .Running(prepare: save =>
            {
                Scenario.SetInterstitials(shown: true);
                save.adsRemoved = adsRemoved;
            });
        game.LoseRun().Click(button).Wait(6).ArriveIn(next);
        Assert.Equal(!adsRemoved, game.SeesAd);
        if (adsRemoved)
            return;

        // Space must not end the ad, and the buttons behind it must stay out of reach. After a
        // restart the new run must not have moved either, hence 0 miles.
        game.Press(Keys.Space).Wait(3);
        Assert.True(game.SeesAd && !game.CanClick("Continue") && !game.CanClick("BuyCrystals"));
        Assert.True(next == ScenesEnum.Tavern || game.Miles == 0);
        game.Press(Keys.Enter).Settle().Until(AdsManager.IsInterstitialReady, seconds: 1);
        // The events come in the order they were logged, not in that of the arguments: the click
        // on the way out precedes the start of the ad.
        Assert.Equal(["IT_click", "IT_start", "IT_finish"], game.Logged("IT_start", "IT_click", "IT_finish"));
    }

    [Fact]
    public void Escape_ends_an_ad_as_its_close_button_does_and_the_advertisers_take_turns()
    {
        using var game = Scenario.NewPlayer().Running(prepare: _ => Scenario.SetInterstitials(shown: true));
        List<string> between = [];
        for (var run = 0; run < 3; run++)
        {
            // A video for another life, and the interstitial between two runs.
            game.UntilVideoIsReady().Die().Click("Resurrect for a video").Until(() => game.SeesAd).Settle();
            // Leaving the video early earns no life, so the offer with the price of a life is
            // still open behind it.
            game.Back().Settle();
            Assert.True(!game.SeesAd && game.Sees("The price of a life"));
            game.Click(Locale.Text("Run/GiveUp")).Until(() => game.IsOpen(PlayWindow.Name)).Settle();
            game.Click("RestartLevel").Until(() => game.SeesAd).Settle();
            between.Add(Array.Find(["Insurance", "Stew", "Boots"], game.Sees)!);
            game.Back().Settle();
            Assert.False(game.SeesAd);
            game.ArriveIn(ScenesEnum.Episode1).StartRun();
        }

        // Three interstitials with three different advertisers: none comes twice before the others
        // have had a turn.
        Assert.Equal(3, between.Distinct().Count());
        Assert.Equal(["IT_finish", "IT_finish", "IT_finish"], game.Logged("IT_finish"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ads_load_offline_but_get_consent_only_after_the_consent_screen(bool developerMode)
    {
        // Takes the place of the game's HTTP handler and notes each request, so a count of 0 shows
        // that nothing was asked of the network. Declared before the game, it is disposed after
        // it.
        using var server = new LoopbackServer();
        using var game = Scenario
            .NewPlayer()
            .WithHost(host =>
                host with
                {
                    DeveloperMode = developerMode,
                    Services = host.Services.With<HttpMessageHandler>(server),
                }
            );
        game.UntilVideoIsReady();
        // The video is ready while consent is still false, so loading does not wait for the
        // consent screen.
        Assert.False(AdsSettings.GetConsent());
        game.Click("Agree").Click("Continue").Until(AdsSettings.GetConsent);
        Assert.Equal(("", 0), (AdServer.Current.Host, server.Requested.Count));
    }

    [Fact]
    public void Keys_turn_no_pages_behind_an_ad()
    {
        using var game = Scenario.NewPlayer().UpFromTheCellar().UntilVideoIsReady();
        var page = game.Texts.ToList();

        Hub.CallEventShowRewardedVideo(null, startTimer: false);
        Assert.Equal(page, game.Settle().Press(Keys.Space).Wait(1).CloseAd().Wait(1).Texts);
        // The counterpart of the check above: with no ad in the way the same key does turn the
        // page, so the unchanged page was the ad's doing.
        Assert.NotEqual(page, game.Press(Keys.Space).Wait(1).Texts);
    }

    [Fact]
    public void Loaded_ads_allocate_nothing_while_they_wait()
    {
        using var game = AdLab.On(new Device());
        game.Start(AdsSettings.settings);
        game.Wait(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the loop directly, so that no allocation of a scenario helper is counted. The loop
        // ends early if the ad stops being ready, and the second value below reports that.
        for (var frame = 0; frame < 300 && AdsManager.IsRewardedReady(); frame++)
            GameLoop.Step(default, Scenario.FrameLength);

        // The byte count is read before the assertion itself runs, so it covers the frames alone,
        // and it must not have grown by a single byte.
        Assert.Equal((before, true), (GC.GetAllocatedBytesForCurrentThread(), AdsManager.IsRewardedReady()));
    }

    [Fact]
    public void The_banner_rules_sleep_until_enabled_and_then_follow_their_rows()
    {
        using var game = Scenario.NewPlayer().InTavern();
        List<string> heard = [];
        Settings.gameSettings.bannerSettings = [Row("A", 1), Row("B", 4)];
        Hub.EventShowBanner += () => heard.Add("show");
        Hub.EventHideBanner += () => heard.Add("hide");
        Hub.EventSetBannerPosition += position => heard.Add($"{position}");

        // Raised while the rules are still disabled, so it must leave no trace in what is heard.
        GameManager_Master.Instance!.CallEventElementShow("B");
        Hub.Owner.Get<GameManager_Banner>().Enabled = true;
        // A shows the banner and sets position 1, and the second A changes nothing. B only moves
        // the banner to 4, as it is already shown. C has no row, so the banner is hidden.
        foreach (var window in new[] { "A", "A", "B", "C" })
            GameManager_Master.Instance.CallEventElementShow(window);

        Assert.Equal(["show", "1", "4", "hide"], heard);
        // Hiding keeps the last position, the 4 from the row of B.
        Assert.Equal(AdPosition.Bottom_Left, AdsManager.GetAdPos());

        static BannerSettings Row(string window, int position) =>
            new()
            {
                scene = ScenesEnum.Tavern,
                viewName = window,
                position = position,
            };
    }
}
