/*
 * Checks the rules that the game's shared hubs keep: which instance survives, how long it lives,
 * and in what order its events are heard. Each test puts hubs into an empty scenario through Add,
 * then raises events or loads a scene and looks at what is left. Instances are static, so the
 * scenario is disposed after each test.
 */
namespace Corvayne.Tests;

public sealed class HubTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_keeps_its_first_hub_and_loses_it_when_unloaded()
    {
        var first = Add(new GameManager_Master());
        var alone = Add(new GameManager_Master());
        // A duplicate alone on its object takes the object with it, but one that shares its object
        // is removed by itself.
        World.Add(new SceneObject("Shared").With(new GameManager_Master(), out var shared).With(new Shop_Master()));
        // Being disabled must not cost the first hub its place.
        first.Enabled = false;
        game.Step();

        Assert.Same(first, GameManager_Master.Instance);
        Assert.True(alone.Owner.IsDestroyed && shared.IsDestroyed);
        Assert.False(shared.Owner.IsDestroyed);

        SceneLoader.Load(0);
        game.Step();
        Assert.Null(GameManager_Master.Instance);
    }

    [Fact]
    public void A_service_outlives_scenes_and_duplicates_but_not_quitting()
    {
        var timers = TimerManager.Instance!;
        // This duplicate must lose to the service already running, which also survives the scene
        // load, unlike a scene's hub.
        Add(new TimerManager());
        SceneLoader.Load(0);
        game.Step();

        Assert.Same(timers, TimerManager.Instance);
        Assert.Equal("(singleton) Corvayne.TimerManager", timers.Owner.Name);

        game.Quit();
        Assert.Null(TimerManager.Instance);
    }

    [Fact]
    public void Holders_are_found_by_exact_type_even_when_hidden()
    {
        var hidden = new SceneObject("Hidden").With(new Holder(), out var holder).SwitchedOff();
        // SpecialHolder derives from Holder and must not be counted as one, neither beside the
        // real holder nor after it is destroyed.
        World.Add(new SceneObject("Scene").With(new SpecialHolder(), new SceneReferences()).Holding(hidden));

        Assert.Same(holder, Assert.Single(SceneReferences.GetReferences<Holder>()));
        holder.DestroyNow();
        Assert.Null(SceneReferences.GetReference<Holder>());
    }

    [Fact]
    public void A_run_ends_only_once()
    {
        List<string> heard = [];
        var flow = Add(new GameManager_Master { gamePlaying = true });
        var run = Add(new LevelManager_Master());
        // The handler records the flag as it is heard, which proves that the game is over before
        // listeners are told.
        run.EventLevelComplete += () => heard.Add($"complete, over: {flow.gameOver}");
        run.EventLevelFailed += () => heard.Add("failed");
        run.EventShowLevelResults += () => heard.Add("results");

        run.CallEventLevelComplete();
        // The run is already complete, so this must neither raise an event nor mark the run as
        // failed.
        run.CallEventLevelFailed();

        Assert.Equal(["complete, over: True", "results"], heard);
        Assert.False(run.levelFailed || flow.gamePlaying);
    }

    [Fact]
    public void The_ads_hub_always_answers_and_respects_removed_ads()
    {
        List<string> heard = [];
        var ads = IntegrationManager_Master.Instance!;
        // Nobody listens yet, so the answer is an immediate false, and the timer stays off
        // although it was asked for.
        ads.CallEventShowRewardedVideo(watched => heard.Add($"watched: {watched}"), startTimer: true);
        Assert.False(IntegrationManager_Master.RewardedVideoTimerActive);

        GameState.saveData.adsRemoved = true;
        ads.EventShowInterstitialVideo += () => heard.Add("interstitial");
        ads.EventShowRewardedVideo += (_, _) =>
            heard.Add($"cooling: {IntegrationManager_Master.RewardedVideoTimerActive}");
        // Removed ads silence the interstitial only; a rewarded video is still offered, with its
        // timer running before the listener is called.
        ads.CallEventShowInterstitialVideo();
        ads.CallEventShowRewardedVideo(null, startTimer: true);

        Assert.Equal(["watched: False", "cooling: True"], heard);
    }

    private static T Add<T>(T component)
        where T : Component => World.Add(new SceneObject("Hub")).Add(component);

    private class Holder : AutoReferencer<Holder>;

    private sealed class SpecialHolder : Holder;
}
