/*
 * Runs the Dummy network through the public ad calls and checks what reaches the screen, the
 * status lists and the analytics. The tests that show an ad first add its template, then start the
 * library with settings whose Banner or Rewarded list holds indexes into providers. Waiting moves
 * the game on until the ad can be seen or a status read. The last test needs no game, since it
 * checks the size calculation alone.
 */
using Corvayne.Content;
using Vornu;

namespace Corvayne.Tests;

public sealed class TestNetworkTests
{
    [Fact]
    public void A_banner_is_loaded_again_when_the_screen_turns()
    {
        var phone = new Device { AllowedOrientations = Orientations.Landscape | Orientations.Portrait };
        using var game = AdLab.On(phone).ExpectingError("Changed");
        BuiltInTemplates.Add(TestAdView.Template);
        game.Start(new() { providers = [new("Dummy")], Banner = [0] });
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        Assert.True(game.Wait(5).Sees("BANNER_AD"));

        phone.Orientation = Orientations.Portrait;
        // The turn takes the old banner away, and 1.9 seconds later the new one is still loading.
        // It must appear within the 5 seconds after that.
        Assert.False(game.Wait(1.9f).Sees("BANNER_AD"));
        Assert.True(game.Wait(5).Sees("BANNER_AD"));
    }

    [Fact]
    public void The_thirty_simulated_entries_of_developer_mode_load_from_their_top_level()
    {
        using var game = AdLab.On(new Device()).WithHost(host => host with { DeveloperMode = true }).Reopened();
        Prefs.SetInt("useadineditormode", 1);
        game.Start(AdsSettings.settings);
        game.Until(AdsManager.IsRewardedReady, seconds: 1);

        var entries = AdsManager.GetAdStatus(AdType.Rewarded);
        // The list may hold null entries, hence the null check. The first ready entry in list
        // order is the one that counts.
        Assert.Equal("Dummy3_20", entries.First(entry => entry?.IsReady() == true)!.GetIdentifier());
        Assert.Equal((30, 0), (entries.Count, AdsManager.GetAdOrder(AdType.Small).Count));
    }

    [Fact]
    public void On_a_phone_the_course_of_a_video_reaches_the_analytics_relay()
    {
        using var game = AdLab.On(new Device { Platform = Platform.IOS }).ExpectingError("Load remote skipped");
        List<string> events = [];
        game.Configure("""{ "analytics_ad_allowed": true }""");
        BuiltInTemplates.Add(TestAdView.Template);
        // Subscribed before Start, because StartApplication is the first event expected.
        AnalyticsManager.OnLogEvent += (name, fields) =>
            events.Add($"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");
        game.Start(new() { providers = [new("Dummy")], Rewarded = [0] });

        game.Wait(1).ExpectingError("can be 1..40 characters");
        // One character over the limit of 40: the name is reported as an error and is missing from
        // the events expected below.
        AnalyticsManager.Log(new string('x', 41));
        AdsManager.ShowRewardedVideoAd();
        game.CompleteAd();

        Assert.Equal(
            [
                "StartApplication ",
                "Vornu_AdShows lastTime:2;valid:True;ad:Rewarded;lastNet:",
                .. "TryShow Shown Click Reward Closed"
                    .Split(' ')
                    .Select(action => $"Vornu_AdEvent ad:Rewarded;action:{action};adapter:Dummy"),
            ],
            events
        );
    }

    [Theory]
    [InlineData(false, 320, 50)]
    [InlineData(true, 704, 110)]
    public void A_developer_sees_a_banner_as_large_as_a_phone_would_show_it(bool developerMode, int width, int height)
    {
        using var game = AdLab
            .On(new Device())
            .WithHost(host => host with { DeveloperMode = developerMode })
            .Reopened();
        BuiltInTemplates.Add(TestAdView.Template);
        game.Start(new() { providers = [new("Dummy")], Banner = [0] });
        AdsManager.ShowSmallBanner(AdPosition.Bottom_Right);

        Assert.Equal((true, developerMode), (game.Wait(5).Sees("BANNER_AD"), game.Sees("Debug content overlap")));
        var drawn = World.FindNamed("Test banner")!.Get<UiRect>().WorldBounds;
        // Vertical pixels count from the bottom here, so a banner at the bottom right reaches from
        // (Screen.Width - width, 0) to (Screen.Width, height). Developer mode enlarges 320x50 by
        // 2.2, to 704x110.
        Assert.Equal(new(Screen.Width - width, 0), Vector2.Round(Canvas.ToPixel(drawn.Min)));
        Assert.Equal(new(Screen.Width, height), Vector2.Round(Canvas.ToPixel(drawn.Max)));
        Assert.Equal(new(width, height), Vector2.Round(AdsManager.GetBannerSizeInPX()));
    }

    /// <summary>
    /// In the second row 1020 / 320 is 3.1875, and 50 times that is 159.375, rounded to 159. The
    /// sizes -1, -1 and 1, 1 are not taken as pixels: both give a banner as wide as the screen.
    /// </summary>
    [Theory]
    [InlineData(320, 50, 1536, 2048, 640, 100)]
    [InlineData(320, 50, 1700, 1000, 1020, 159)]
    [InlineData(-1, -1, 2220, 900, 2220, 165)]
    [InlineData(1, 1, 1280, 640, 1280, 80)]
    public void A_simulated_banner_is_scaled_from_the_phone_nearest_in_shape(
        int w,
        int h,
        int screenWidth,
        int screenHeight,
        int width,
        int height
    ) =>
        Assert.Equal(
            new(width, height),
            Vector2.Round(EditorBannerUtils.GetAdSizeForScreen(new(w, h), screenWidth, screenHeight))
        );
}
