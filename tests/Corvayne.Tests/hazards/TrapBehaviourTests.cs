/*
 * Covers traps that act on the knight while he is in or on them, such as mud, lava, water,
 * platforms and pads, and checks that their effects end when they should. A test builds a scenario
 * around one or two traps, steers him with RunTo, StandAt or Hold, and reads the outcome from
 * Burdens, Blows, sounds or positions. The platform tests also depend on parenting, since he
 * becomes a child of the platform while he rides. Trap_Scale is the exception: it is tried on a
 * bare object in the arena.
 */
using Corvayne.Content;
using static Corvayne.Tests.TrapStory;

namespace Corvayne.Tests;

/// <summary>Traps that he walks, wades or rides through, and what every trap does when he dies in it.</summary>
public sealed class TrapBehaviourTests
{
    [Fact]
    public void Mud_entered_from_the_air_slows_him_only_once_he_has_landed()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'mud','at':[28,0]}", "22,0 23,-3 40,-3 44,0");

        game.RunTo(21).Press(Keys.Space).Until(() => game.Burdens() != "");
        // Touching the mud in mid-air weakens the jump at once. The speed penalty may join it only
        // after playerInJump has turned false.
        Assert.Equal("Jump-95", game.Burdens());
        game.Until(() => !game.Knight.playerController.playerInJump).Step();
        Assert.Equal("Jump-95 Speed-62", game.Burdens());
    }

    [Theory]
    [InlineData("'kind':'mud','on':20,'width':30", false)]
    [InlineData("'kind':'slick','on':20,'width':30", false)]
    [InlineData("'kind':'lava','on':20,'width':30", true)]
    [InlineData("'kind':'hammer','on':30,'flip':true,'starts':'BlockActivate','delay':2.7", true)]
    [InlineData("'kind':'stone_wall','on':30,'raised':true,'starts':'BlockActivate','delay':2.3", true)]
    public void A_trap_he_died_in_lets_go_of_him_when_he_rises_elsewhere(string trap, bool kills)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}");
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        Inventory_Master.Instance!.CallEventIncreaseCrystals(100);
        // One point of health is left, so the next blow from a deadly trap ends the run.
        game.Knight.CallEventHealthDeduction(game.Health - 1);
        // Mud and slick deal no blow, so in those rows he is killed by the test while he is at x
        // 10.
        if (kills)
            game.Until(() => game.IsOpen(ResurrectionWindow.Name)).Settle();
        else
            game.RunTo(10).Die();

        // He is moved while dead, so he rises away from the trap without having walked out of it.
        // The trap must let go of him all the same.
        game.Knight.Owner.Position = new Vector2(50, 1.1f);
        game.Click("Resurrect").RunTo(55);
        // Recording begins after the revival, which keeps the fatal blow out of the list.
        var blows = game.Blows();

        game.RunTo(110).AssertUnburdened();
        Assert.Empty(blows);
    }

    [Fact]
    public void A_gecko_walks_over_lava_unhurt()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'lava','on':30,'width':12}");
        game.Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.Gecko, 20));
        var blows = game.Blows();

        game.RunTo(40);

        Assert.Empty(blows);
    }

    [Fact]
    public void A_short_dip_still_earns_the_diver_achievement()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'water','on':10,'width':2}");
        List<string> earned = [];
        Achievements_Master.Instance!.EventEarnAchievement += earned.Add;

        game.RunTo(14);
        // At x 14 he is already past the pool, yet nothing has been earned. The award comes a
        // little later, so checking only here would miss it.
        Assert.Empty(earned);
        game.Wait(2);
        Assert.Equal(["Diver"], earned);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 2.5f)]
    public void A_mushroom_gives_the_buff_whose_colour_it_shows(int seed, float wait)
    {
        // Seed and waiting time vary the moment of contact, and the expected colour is read from
        // the buff he got instead of being written down.
        using var game = Scenario.NewPlayer(seed).Facing("{'kind':'mushroom','on':10}").Hold(Keys.Left).Wait(wait);

        game.StandAt(10);

        Assert.Equal(Assert.Single(game.Knight.Bonuses).Color, game.InBlock<Trap_ColorShroom>().spriteRenderer.Color);
    }

    [Theory]
    [InlineData("Right", 5, 0, false)]
    [InlineData("Up", 0, 5, true)]
    [InlineData("Down", 0, -5, false)]
    public void A_platform_carries_him_and_hands_him_back_when_it_is_put_away(string way, float x, float y, bool dragon)
    {
        // Three legs of 5 go out, back and out again, so he ends 5 away from the start. For Up
        // that is (26, 5).
        var platform = $"{{'kind':'platform','at':[26,0],'move':'{way}','distance':5,'legs':3,'speed':8,'delay':0.5}}";
        using var game = Scenario.NewPlayer().Facing(platform, Chasm, dragon: dragon);

        game.StandAt(26).Wait(3);
        Assert.InRange(Vector2.Distance(game.Feet, new(26 + x, y)), 0, 0.2f);

        // What he drank on the way still wears off.
        game.Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.Greed, 0.1f));
        // The buff lasts 0.1 and the wait 0.2, so it must run out even though the platform under
        // him was put away. AssertUnburdened also fails if he still has a trap among his parents.
        game.PutBlockAway().Wait(0.2f).AssertUnburdened();
        game.ReuseBlock().Release(Keys.Left).RunTo(3);
        Assert.Equal(new Vector2(26, 0), game.InBlock<Trap_Platform>().Owner.Position);
    }

    [Fact]
    public void A_run_can_be_lost_and_left_while_he_rides_a_platform()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'platform','at':[26,0],'move':'Right'}", Chasm);
        game.StandAt(26).Wait(1).Release(Keys.Left);
        // This makes sure that he really is a child of the platform when the run is lost. Nothing
        // is asserted afterwards; the test passes if losing and quitting go through.
        Assert.Equal(game.InBlock<Trap_Platform>().Owner, game.Knight.Owner.Parent);

        game.LoseRun().Quit();
    }

    [Fact]
    public void A_wobbling_mover_strays_to_both_sides_within_its_reach()
    {
        using var game = Scenario
            .NewPlayer()
            .Facing("{'kind':'saw','at':[12,6],'move':'Right','wobble':1}")
            .Hold(Keys.Left);
        var saw = game.InBlock<Trap_Move>().Owner;

        List<Vector2> way = [];
        // The position is noted before stepping, so the first sample is the start, and 200 samples
        // three steps apart follow the saw for 600 steps.
        for (; way.Count < 200; game.Step(3))
            way.Add(saw.LocalPosition);

        // The lower bound of 0.5 demands a real sway to this side, and the upper one keeps it
        // within the wobble of 1, with a little room for rounding.
        Assert.InRange(way.Max(point => point.Y), 0.5f, 1.01f);
        Assert.InRange(way.Min(point => point.Y), -1.01f, -0.5f);
        Assert.All(way, point => Assert.InRange(point.X, -0.01f, 4.01f));
    }

    [Fact]
    public void A_scaler_gives_a_trap_and_its_children_one_size_but_only_while_it_is_enabled()
    {
        using var game = Scenario.NewPlayer().InArena();
        var (scaler, child) = (new Trap_Scale(), new SceneObject("Child"));
        var trap = World.Add(new SceneObject("Trap").Holding(child).With(scaler));

        scaler.SetRandomScale();
        scaler.Enabled = false;
        var size = trap.LocalScale;
        // The scaler is disabled by now, so this call must leave both sizes as they were.
        scaler.SetRandomScale();

        Assert.InRange(size.X, 3.7f, 4.2f);
        Assert.Equal((size, size), (trap.LocalScale, child.LocalScale));
    }

    [Theory]
    [InlineData("false", 2)]
    [InlineData("true", 1)]
    public void Of_two_pads_touched_together_one_throws_him_and_throws_again_unless_it_is_spent(string once, int throws)
    {
        // With two dollar signs single braces stay literal, and only the double ones around once
        // are filled in.
        var pads = $$"""
            {'kind':'spring_pad','id':'a','on':10,'near':['b'],'throws':'Up','once':{{once}}},
            {'kind':'spring_pad','id':'b','on':11,'near':['a'],'throws':'Up','once':{{once}}}
            """;
        using var game = Scenario.NewPlayer().Facing(pads);
        int Throws() => game.Sounds.Played.Count(sound => sound == "SpringPadLaunch");

        game.StandAt(10.5f).Wait(0.3f);
        Assert.Equal(1, Throws());

        // Standing clear for a while makes the return a new touch. Pads marked once stay silent
        // then, so the total remains 1 instead of reaching 2.
        game.StandAt(5).Wait(2).StandAt(10.5f);
        Assert.Equal(throws, Throws());
    }
}
