/*
 * Follows an event from the Analytics_Master hub to the sinks: the analytics service, the local
 * log file and the attribution service. Two bare scenes stand in for the game's own, each building
 * its own hub and sinks, and EnterNextScene goes from the first to the second. Most tests do that
 * before sending anything, then inspect the log, the files on disk or a scripted service. Host
 * services must be replaced before the first Step, which starts the scenes.
 */
using Corvayne.Content;
using Corvayne.Services;

namespace Corvayne.Tests;

public sealed class SinkTests : IDisposable
{
    private readonly Scenario game = Scenario.WithScenes(1, Scene("Boot"), Scene("Next"));

    /// <summary>
    /// Looked up at each use, because both scenes build a hub of their own.
    /// </summary>
    private static Analytics_Master Hub => Analytics_Master.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An answer after 13.5 seconds is within the fourteen, so "early" is delivered; after 15
    /// seconds it has been dropped and nothing arrives.
    /// </summary>
    [Theory]
    [InlineData(13.5f, 1)]
    [InlineData(15, 0)]
    public void An_event_waits_fourteen_seconds_for_the_service_and_a_success_forgives_its_name(float late, int sent)
    {
        var service = new SlowService();
        game.WithHost(host => host with { Services = host.Services.With<IAnalyticsService>(service) });
        EnterNextScene();

        Hub.CallEventSendAnalyticsEvent("early");
        game.Wait(late);
        service.ReportReady();
        game.Wait(1.1f);
        Assert.Equal(sent, service.Events.Count);

        // This one goes to a ready service. The flag is then cleared, so the third waits again
        // until the second report. Both arrive even where the first was dropped: 0 + 2 = 2, or 1 +
        // 2 = 3.
        Hub.CallEventSendAnalyticsEvent("early");
        IntegrationManager_Master.FirebaseInitialized = false;
        Hub.CallEventSendAnalyticsEvent("early");
        game.Wait(5);
        service.ReportReady();
        game.Wait(1.1f);
        Assert.Equal(sent + 2, service.Events.Count);
    }

    [Fact]
    public void The_log_keeps_numbers_and_texts_stays_within_its_size_and_outlasts_a_failing_disk()
    {
        EnterNextScene();
        Hub.CallEventSendAnalyticsEvent(
            "kinds",
            new Dictionary<string, object>
            {
                ["a"] = 1L << 40,
                ["b"] = 0.5,
                ["c"] = 1.99m,
                ["d"] = true,
                ["e"] = null!,
                ["f"] = "я",
            }
        );
        // The bool and the null are left out, 1 << 40 survives without being cut to 32 bits, and
        // only the text is quoted.
        Assert.Equal(["kinds a=1099511627776 b=0.5 c=1.99 f='я'"], game.Logged("kinds"));

        // 1.6 million characters in all, more than one file may hold. The log must end as two
        // files within the limit, with the newest event still in it.
        for (var i = 0; i < 40; i++)
            Hub.CallEventSendAnalyticsEvent($"long{i}", "text", new string('x', 40_000));
        var files = Directory.GetFiles(game.DataFolder, "*.jsonl");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, LocalAnalytics.MaxFileBytes));
        Assert.Single(game.Logged("long39"));
        Assert.Equal("long39", App.Services.Get<ICrashReporter>().Trail.Last());

        var path = Path.Combine(game.DataFolder, LocalAnalytics.FileName);
        File.Delete(path);
        // A folder under the log's name makes writing fail. Two lost events must neither throw nor
        // produce more than one complaint.
        Directory.CreateDirectory(path);
        Hub.CallEventSendAnalyticsEvent("lost");
        Hub.CallEventSendAnalyticsEvent("lost");
        Assert.Single(game.LogLines, line => line.Contains("cannot be written"));
    }

    [Fact]
    public void A_folder_in_the_older_files_place_is_kept_aside_and_the_full_file_rolls_over_all_the_same()
    {
        EnterNextScene();
        var path = Path.Combine(game.DataFolder, LocalAnalytics.FileName);
        var older = Path.Combine(game.DataFolder, LocalAnalytics.OlderFileName);
        // Exactly MaxFileBytes long with its line break, so the next event has to start a new
        // file.
        var full = new string('x', LocalAnalytics.MaxFileBytes - 1) + "\n";
        File.WriteAllText(path, full);
        // The folder is not empty, so it cannot be removed by a simple delete, and its content
        // shows whether it was kept.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(older).FullName, "inside"), "kept");

        Hub.CallEventSendAnalyticsEvent("mine");
        Assert.Equal(full, File.ReadAllText(older));
        Assert.Contains("mine", File.ReadAllText(path));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(older + ".damaged-1", "inside")));
    }

    [Fact]
    public void A_link_in_the_files_place_is_replaced_and_what_it_points_to_is_left_alone()
    {
        EnterNextScene();
        var (path, outside) = (Path.Combine(game.DataFolder, LocalAnalytics.FileName), Path.GetTempFileName());
        File.WriteAllText(outside, "theirs");
        File.CreateSymbolicLink(path, outside);

        Hub.CallEventSendAnalyticsEvent("mine");
        Assert.Equal("theirs", File.ReadAllText(outside));
        // No link target means that a regular file now stands at the path. Writing through the
        // link would have changed "theirs".
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Contains("mine", File.ReadAllText(path));
        File.Delete(outside);
    }

    [Fact]
    public void The_attribution_service_is_started_with_the_token_it_is_given_and_hears_only_listed_events()
    {
        // The table turns an event name into a token: "listed" goes out as "row", and a name
        // without a row is not sent.
        var sink = new Analytics_Adjust
        {
            ADJUST_TOKEN = "our-token",
            tokenDict = [new() { eventName = "listed", token = "row" }],
            startManually = true,
        };
        game.Step();
        Hub.Owner.Add(sink);

        Hub.CallEventSendAnalyticsEvent("unlisted");
        Hub.CallEventSendAnalyticsEvent("listed", "price", 1.5);
        Assert.Equal(["row price='1.5'"], game.SentTo("attribution"));
        Assert.Contains("our-token", File.ReadAllText(Path.Combine(game.DataFolder, LocalAnalytics.FileName)));
        // The settings hold no token, so the one found in the log can only have come from the
        // sink's own field.
        Assert.Empty(ServiceSettings.Read().AttributionToken);
    }

    [Fact]
    public void A_lasting_trigger_tells_of_the_scenes_that_come_and_go()
    {
        game.Step();
        // Created in the first scene and kept alive, so the same two triggers witness both the
        // leaving and the arrival. Each must fire once.
        new SceneObject("Triggers")
            .With(
                new AnalyticEventTrigger
                {
                    triggerType = AnalyticEventTriggerType.SceneStart,
                    eventName = "came",
                    eventParams = [new("a", "1"), new("b", "2")],
                },
                new AnalyticEventTrigger { triggerType = AnalyticEventTriggerType.SceneFinished, eventName = "went" }
            )
            .KeepAcrossScenes();
        EnterNextScene();
        Assert.Equal(["came a='1' b='2'", "went"], game.Step(2).Logged("came", "went"));
    }

    private static SceneDefinition Scene(string name) =>
        new(
            name,
            () =>
                [
                    new SceneObject(name)
                        .With(new Analytics_Master(), new IntegrationManager_FireBase())
                        .With(ServicesArea.Sinks()),
                ]
        );

    /// <summary>
    /// The first Step brings up "Boot"; the second carries out the requested load of scene 1,
    /// "Next".
    /// </summary>
    private void EnterNextScene()
    {
        game.Step();
        SceneLoader.Load(1);
        game.Step();
    }

    /// <summary>
    /// Holds back its answer until the test calls ReportReady, which needs CheckDependencies to
    /// have been called first, as there is no callback before that.
    /// </summary>
    private sealed class SlowService : IAnalyticsService
    {
        private Action<bool> answer = null!;

        public List<string> Events { get; } = [];

        public void CheckDependencies(Action<bool> done) => answer = done;

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add(name);

        public void ReportReady()
        {
            // Answers from another thread, so the code under test cannot count on the main one.
            // Join makes sure the answer has been given before the test goes on.
            var worker = new Thread(() => answer(true));
            worker.Start();
            worker.Join();
        }
    }
}
