/*
 * Tests what traps have in common: how they start, fall silent, scale their damage and are
 * stopped. Most tests reach a trap through its Trap_Master, listening to its events or raising
 * them directly, while game-wide signals such as a dragon's growth or a failed level go through
 * their own masters. Several tests repeat the action after ReuseBlock to tell what happens once
 * per use from what happens only once.
 */
namespace Corvayne.Tests;

public sealed class TrapFrameworkTests
{
    /// <summary>
    /// The leading comma lets this be appended straight after the trap's closing brace. It refers
    /// to the trap by the id 'it'.
    /// </summary>
    private const string Trigger = ", {'kind':'trap_trigger','on':20,'traps':['it']}";

    /// <summary>
    /// The last two numbers bound his x at the start. For PlayerDistance the trap is at 60 and the
    /// maximum 12, so 48 is the earliest. The last row adds two triggers to prove that the trap
    /// still starts once, and its delay of 1 moves the window from 18.5 to 26.5.
    /// </summary>
    [Theory]
    [InlineData("'starts':'BlockActivate'", "", 0, 2)]
    [InlineData("'starts':'BecameVisible'", "", 25, 45)]
    [InlineData("'starts':'PlayerDistance','range':{'min':8,'max':12}", "", 48, 56.5f)]
    [InlineData("'starts':'RemoteActivator'", Trigger, 18.5f, 20)]
    [InlineData("'starts':'RemoteActivator','delay':1", Trigger + Trigger, 26.5f, 28)]
    public void A_trap_starts_once_in_each_use_where_its_method_says(string start, string more, float from, float to)
    {
        using var game = Scenario
            .NewPlayer()
            .Facing($"{{'kind':'lightning_ball','id':'it','at':[60,5],{start}}}{more}");
        List<float> starts = [];
        game.InBlock<Trap_Master>().EventActivateTrap += () => starts.Add(game.Feet.X);

        game.RunTo(70).ReuseBlock().RunTo(70);

        Assert.Equal(2, starts.Count);
        Assert.All(starts, x => Assert.InRange(x, from, to));
    }

    [Fact]
    public void A_roar_brings_down_only_the_stalactites_within_its_reach()
    {
        const string things = """
            {'kind':'stalactite','under':15,'starts':'DragonGrow'}, {'kind':'stalactite','under':110,'starts':'DragonGrow'}
            """;
        using var game = Scenario.NewPlayer().Facing(things, dragon: true).Step();

        Dragon_Master.Instance!.CallEventGrow();
        game.Wait(2.5f);

        // The results follow the order of the two descriptions: the stone at 15 has dropped below
        // 5, and the one at 110 still hangs.
        Assert.Equal([true, false], World.FindAll<Trap_Stalactite>().Select(stone => stone.Owner.Position.Y < 5));
    }

    [Fact]
    public void A_pause_hushes_the_traps_and_a_lost_run_silences_them_and_calls_off_what_was_pending()
    {
        const string things = "{'kind':'fire_wall','on':12,'delay':2}, {'kind':'lava','on':8}";
        using var game = Scenario.NewPlayer().Facing(things).Hold(Keys.Left).Wait(1);
        Time.Scale = 0;
        Assert.DoesNotContain("LavaLoop", game.Step(2).Sounds.Audible);
        Time.Scale = 1;
        Assert.Contains("LavaLoop", game.Step(2).Sounds.Audible);

        // About one second has passed and the fire wall waits for two, so its burn is still
        // pending. The wait of 3 would give it time to sound if it were not called off.
        LevelManager_Master.Instance!.CallEventLevelFailed();
        game.Wait(3);

        Assert.DoesNotContain("LavaLoop", game.Sounds.Audible);
        Assert.DoesNotContain("FireWallBurn", game.Sounds.Played);
    }

    [Fact]
    public void Damage_grows_with_the_first_place_of_a_trap_and_comes_at_most_twice_a_second()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'spikes','on':100}");
        var (blows, difficulty) = (game.Blows(), Settings.difficultySettings);
        game.ReuseBlock(10 * difficulty.DiffIncreaseDistance).Hold(Keys.Left);
        var hub = game.InBlock<Trap_Master>();

        // The calls come at about 0.1, 0.4 and 0.7. The second is within half a second of the
        // first and is dropped, the third counts, and the one after the reuse counts at once:
        // three blows in all.
        foreach (var pause in new[] { 0.1f, 0.3f, 0.3f })
        {
            game.Wait(pause);
            hub.CallEventDoDamage();
        }
        // Put away before it has re-armed.
        game.ReuseBlock().Step();
        hub.CallEventDoDamage();

        // Ten difficulty steps at DamageIncreaseProc percent each come to that number divided by
        // 10 as a fraction, added to the base of 12. The cast drops any remainder.
        var grown = (int)(12 * (1 + difficulty.DamageIncreaseProc / 10));
        // Guards against settings so small that the rounded damage stays at 12, where the
        // comparison would prove no growth.
        Assert.True(grown > 12);
        Assert.Equal([grown, grown, grown], blows);
    }

    [Fact]
    public void A_ward_stops_a_mover_only_the_first_time()
    {
        const string things = """
            {'kind':'saw','at':[20,1],'move':'Left','distance':12}, {'kind':'trap_stop','on':14}
            """;
        using var game = Scenario.NewPlayer().Facing(things).Hold(Keys.Left).Wait(3.5f);
        var saw = game.InBlock<Trap_Move>().Owner;
        Assert.InRange(saw.Position.X, 15, 15.6f);

        game.ReuseBlock().Wait(3.5f);
        // The ward is at 14. In the first use the saw stopped before it, and in the same time it
        // now gets past, on its way from 20 towards 8.
        Assert.InRange(saw.Position.X, 9, 10);
        Assert.Single(game.Sounds.Played, "HammerHit");
    }
}
