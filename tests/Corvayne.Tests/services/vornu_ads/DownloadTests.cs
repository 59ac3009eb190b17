/*
 * Tests how the ad settings are fetched from a server, merged over the built-in record, cached and
 * retried. Open prepares the game and its server settings, Load sets the built-in record and
 * starts the fetch, and LoopbackServer lets a test accept the request and choose the reply.
 * Records handed back collect in delivered, where a banner_refresh of 30 marks the built-in record
 * and 60 the server's. Delivery waits for real network threads, while game.Wait moves game time
 * for time-outs and retries.
 */
using Vornu;

namespace Corvayne.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string Salt = "pinch-of-salt";
    private const string Good = """
        { "providers": [{ "net": "A", "settings": "" }, { "net": "VornuTarget", "label": "x" }],
          "Banner": [0], "Rewarded": [0, 1], "debugMode": false, "banner_refresh": 60, "unknown": 1 }
        """;

    private readonly LoopbackServer server = new();
    private readonly List<AdsSettingsData> delivered = [];
    private Scenario game = null!;

    /// <summary>
    /// Worked out at each use, since game is not set until Open has run.
    /// </summary>
    private string Cache => Path.Combine(game.DataFolder, "cache", "AdsRemoteOrder");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_good_answer_is_merged_over_the_built_in_record_and_cached_for_an_hour()
    {
        var answer = LoopbackServer.Response($" {Good}\n");
        Open().Load();
        // Only the first 120 characters are sent, so a reply that is still incomplete must not be
        // delivered.
        server.Accept().Send(answer[..120]);
        game.Wait(1);
        Assert.Empty(delivered);
        server.Send(answer[120..]);
        var record = Delivery();

        // The hash covers the id with its plain space, whereas the address carries it escaped as
        // my%20game.
        var hash = Utils.Md5Sum($"my game0{Salt}");
        Assert.Equal(
            [$"https://{server.Host}/Scr/zellara.php?platform=0&bundle=my%20game&hash={hash}&lang=English"],
            server.Requested
        );
        // The empty settings for A keep the built-in key, and an Endless entry is added at index
        // 2, which Rewarded then lists too.
        Assert.Equal(
            "A with key|VornuTarget_x with no settings|VornuTarget_Endless with no settings",
            string.Join('|', record.providers!.AsEnumerable())
        );
        Assert.Equal(
            [
                [],
                [0, 1, 2],
            ],
            new[] { record.Banner!, record.Rewarded! }
        );
        // The delay is absent from the reply and keeps its built-in value; a debugMode of false
        // does not switch off the built-in true.
        Assert.Equal((60, 30f, true), (record.banner_refresh, record.interstitial_delay, record.debugMode));
        Assert.True(game.HasLogged("LoadRemote:") && !game.HasLogged(Salt));

        // At 59 minutes the cache answers without a request. Two more make 61, so the server is
        // asked again, and after its 503 the old cache still serves, with no retry within 301
        // seconds.
        RelaunchAfter(minutes: 59);
        Assert.Equal((60, 1), (delivered.Single().banner_refresh, server.Requested.Count));
        RelaunchAfter(minutes: 2);
        server.Accept().Send(LoopbackServer.Response("", 503));
        Assert.Equal(60, Delivery().banner_refresh);
        game.Wait(301);
        Assert.Equal(2, server.Requested.Count);
    }

    /// <summary>
    /// An error code spoils even a good body. The last two bodies carry ask_consent 2, so a value
    /// surviving from a rejected reply would show after the retry, where 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(500, Good)]
    [InlineData(200, " ")]
    [InlineData(200, """{ "ask_consent": 2, "providers": [], "Banner": "none" }""")]
    [InlineData(200, """{ "ask_consent": 2 }""")]
    public void After_a_bad_answer_the_built_in_record_serves_until_a_retry_that_inherits_nothing(int code, string body)
    {
        Open().Load();
        server.Accept().Send(LoopbackServer.Response(body, code));
        Assert.Equal(30, Delivery().banner_refresh);
        Assert.False(File.Exists(Cache));

        game.Wait(300.1f);
        server.Accept().Send(LoopbackServer.Response(Good));
        var record = Delivery();
        Assert.Equal((60, 0), (record.banner_refresh, (int)record.ask_consent));
    }

    [Fact]
    public void A_silent_server_is_given_up_at_the_time_out_and_an_absent_one_at_once()
    {
        Open(timeout: 5).Load();
        // The connection is accepted but never answered. Nothing may come at 4.9 seconds, and the
        // built-in record must at 5.1.
        server.Accept();
        game.Wait(4.9f);
        Assert.Empty(delivered);
        game.Wait(0.2f);
        Assert.True(delivered.Count == 1 && game.HasLogged("Request timeout |Core:0"));

        server.StopListening();
        game.Dispose();
        delivered.Clear();
        // Opened with the huge default time-out, so this delivery can only come from the refused
        // connection.
        Open().Load();
        Assert.Equal(30, Delivery().banner_refresh);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_not_stamped_as_fresh()
    {
        Open().Load();
        // A folder at the cache's path makes the write fail. The record is still delivered, but no
        // time is stored that would vouch for a missing cache.
        Directory.CreateDirectory(Cache);
        server.Accept().Send(LoopbackServer.Response(Good));
        Assert.Equal(60, Delivery().banner_refresh);
        Assert.False(Prefs.Has("adsremotelasttime"));
    }

    [Theory]
    [InlineData(Platform.Linux, true)]
    [InlineData(Platform.Android, false)]
    public void Nothing_is_requested_on_a_desktop_or_without_a_host(Platform platform, bool hasHost)
    {
        Open(platform, hasHost).Load();
        // Longer than the 300 second retry delay, so a retry would have shown up as a request or a
        // second delivery.
        game.Wait(301);
        Assert.Equal((1, 0), (delivered.Count, server.Requested.Count));
    }

    /// <summary>
    /// The default time-out is so long that tests waiting 301 seconds never run into it.
    /// </summary>
    private DownloadTests Open(Platform platform = Platform.Android, bool hasHost = true, float timeout = 1e9f)
    {
        var settings = new AdServer
        {
            Host = hasHost ? server.Host : "",
            Salt = Salt,
            TimeoutSeconds = timeout,
        };
        // The server is also the HTTP message handler, so the library's requests end up with it.
        game = AdLab
            .On(
                new() { Platform = platform, ApplicationId = "my game" },
                services => services.With(settings).With<HttpMessageHandler>(server)
            )
            .ExpectingError("Zellara ");
        return this;
    }

    private void Load()
    {
        // Set afresh before each load, so that a merge always starts from the same built-in
        // record.
        AdsSettings.settings = new()
        {
            providers = [new("A", settings: "key")],
            Rewarded = [0],
            debugMode = true,
        };
        game.ExpectingError("Load remote skipped");
        AdsSettings.Load(delivered.Add);
    }

    private void RelaunchAfter(int minutes)
    {
        // The clock moves while the old game is still there; delivered is then emptied so that it
        // counts this launch alone.
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Reopened();
        delivered.Clear();
        Load();
    }

    /// <summary>Runs frames, with game time standing still, until the client's threads have done their part.</summary>
    private AdsSettingsData Delivery()
    {
        var before = delivered.Count;
        // Stops game time so that the frames spent waiting cannot use up a time-out or a retry
        // delay.
        Time.Scale = 0;
        // The null check is there to run one frame per try; the count is what ends the wait, or 30
        // real seconds.
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && delivered.Count > before, 30_000));
        game.Step(2);
        Time.Scale = 1;
        return delivered[^1];
    }
}
