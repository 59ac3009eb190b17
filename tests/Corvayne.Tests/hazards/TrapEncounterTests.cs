/*
 * Sends the knight through one trap kind after another and compares the damage, sounds and
 * modifiers with the values in the data rows. The rows hold the inside of a trap description, and
 * the tests add the outer braces before passing it to Facing. The first test runs blindly, while
 * others jump, use a Bot or stand still to show that a trap can be avoided, is not applied twice
 * or lets go of him. ReuseBlock then checks that a second use starts clean.
 */
using static Corvayne.Tests.TrapStory;

namespace Corvayne.Tests;

/// <summary>The knight runs blindly through each kind, and again when its block has come round.</summary>
public sealed class TrapEncounterTests
{
    /// <summary>
    /// A row gives the trap, the ground, the blows of the first and second use, and a sound. Blows
    /// are joined by spaces, so "14 14" means that lava hits twice per crossing and an empty text
    /// means no damage. Delays decide some rows: spike holes at 0.3 catch him for 15, while at 1.5
    /// he gets through unhurt. The second value can differ, as for the rockfall, which deals 12 and
    /// then nothing.
    /// </summary>
    [Theory]
    [InlineData("'kind':'spikes','on':30", "", "12", "12", "SpikesHit")]
    [InlineData("'kind':'spike_holes','on':30,'starts':'BlockActivate','delay':0.3", "", "15", "15", "SpikeHolesOut")]
    [InlineData("'kind':'spike_holes','on':30,'starts':'BlockActivate','delay':1.5", "", "", "", "SpikeHolesIn")]
    [InlineData("'kind':'fire_wall','on':30,'starts':'BlockActivate'", "", "18", "18", "FireWallBurn")]
    [InlineData("'kind':'fire_wall','on':30,'starts':'BlockActivate','delay':1.5", "", "", "", "FireWallBurn")]
    [InlineData("'kind':'fire_wall','on':30,'rests':0,'starts':'LevelStart'", "", "18", "", "FireWallBurn")]
    [InlineData("'kind':'lightning_ball','at':[30,1.5]", "", "15", "15", "LightningBurst")]
    [InlineData("'kind':'lava','on':30,'width':10", "", "14 14", "14 14", "LavaLoop")]
    [InlineData("'kind':'mud','on':30", "", "", "", "MudSquelch")]
    [InlineData("'kind':'water','at':[28,0]", "22,0 ~24,-2 ~28,-2.6 ~32,-2 34,0", "", "", "WaterSplash")]
    [InlineData("'kind':'slick','on':30", "", "", "", "SlickSlide")]
    [InlineData("'kind':'mushroom','on':10", "", "", "", "MushroomPuff")]
    [InlineData("'kind':'platform','at':[29,0],'width':12", Chasm, "", "", "PlatformCreak")]
    [InlineData("'kind':'saw','at':[34,1],'move':'Left'", "", "16", "16", "MoverLoop")]
    [InlineData("'kind':'rockfall','under':30", "", "12", "", "RockfallRumble")]
    [InlineData("'kind':'rolling_stone','on':40", Hill, "22", "22", "RollingStoneShatter")]
    [InlineData("'kind':'wrecked_floor','at':[23,0],'count':4", Chasm, "", "", "WreckedFloorBreak")]
    [InlineData(
        "'kind':'stone_wall','on':30,'raised':true,'starts':'BlockActivate','delay':2.3",
        "",
        "25",
        "25",
        "StoneWallRise"
    )]
    [InlineData("'kind':'hammer','on':30,'starts':'BlockActivate','delay':2.7", "", "20", "20", "HammerHit")]
    [InlineData("'kind':'spring_pad','on':22", "23,0 23.3,-8 29.7,-8 30,0", "", "", "SpringPadLaunch")]
    public void Each_kind_strikes_as_it_should_and_leaves_nothing_on_him(
        string trap,
        string ground,
        string firstUse,
        string secondUse,
        string sound
    )
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}", ground);
        var blows = game.Blows();

        game.RunTo(70).AssertUnburdened();
        Assert.Equal(firstUse, string.Join(' ', blows));
        Assert.Contains(sound, game.Sounds.Played);

        // Emptying the list lets the second run be judged alone. The recorder stays attached, so
        // it must not be added again.
        blows.Clear();
        game.ReuseBlock().RunTo(70).AssertUnburdened();
        Assert.Equal(secondUse, string.Join(' ', blows));
    }

    /// <summary>
    /// The number is the x at which he jumps. The spikes with a width of 3 need an earlier
    /// take-off, at 26.3, than the others at 26.8 or 26.9.
    /// </summary>
    [Theory]
    [InlineData("'kind':'spikes','on':30,'width':3", 26.3f)]
    [InlineData("'kind':'lava','on':30", 26.9f)]
    [InlineData("'kind':'mud','on':30", 26.9f)]
    [InlineData("'kind':'lightning_ball','at':[30,1]", 26.8f)]
    [InlineData("'kind':'spring_pad','on':30,'throws':'Backward'", 26.8f)]
    public void One_tap_clears_the_low_ones(string trap, float takeOff)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}");
        var touched = false;
        // Contact is watched instead of damage, because mud and the spring pad would deal no blow
        // even if he landed in them.
        game.InBlock<Trap_Master>().EventEnterTrap += _ => touched = true;

        game.RunTo(takeOff).Press(Keys.Space).RunTo(40);

        Assert.False(touched);
    }

    [Theory]
    [InlineData("'kind':'spike_holes','on':30", "")]
    [InlineData("'kind':'fire_wall','on':30", "")]
    [InlineData("'kind':'fire_wall','on':30,'delay':2", "")]
    [InlineData("'kind':'saw','at':[30,0.5]", "")]
    [InlineData("'kind':'rolling_stone','on':40", Hill)]
    [InlineData("'kind':'stone_wall','on':30", "")]
    [InlineData("'kind':'vine','on':30", "")]
    public void A_watchful_player_gets_by_the_others_unhurt(string trap, string ground)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}", ground);

        game.PlayTo(45, new Bot(), seconds: 10);

        // Health is compared with exactly 100, so a single point of damage fails the row.
        Assert.Equal(100, game.Health);
    }

    [Theory]
    [InlineData("'kind':'mud','on':30", "Jump-95 Speed-62")]
    [InlineData("'kind':'water','on':30", "Jump-25 Speed-35")]
    [InlineData("'kind':'slick','on':30", "CanNotJump CanNotStop Speed+10")]
    [InlineData("'kind':'lava','on':30", "")]
    public void Ground_that_is_entered_twice_and_put_away_under_him_takes_everything_back(string trap, string burdens)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}").RunTo(29);

        // A second entry is reported while he is already there. If the effects stacked, the text
        // below would list a modifier twice, such as "Jump-95 Jump-95".
        game.InBlock<Trap_Master>().CallEventEnterTrap(game.Knight.Owner);
        game.Step(2);
        Assert.Equal(burdens, game.Burdens());

        // Lava may have hurt him before this point. Recording from here on shows only whether it
        // goes on after being put away.
        var blows = game.Blows();
        game.ReuseBlock().Wait(2).AssertUnburdened();
        Assert.Empty(blows);
    }

    [Theory]
    [InlineData("'kind':'spring_pad','on':30,'throws':'Up'")]
    [InlineData("'kind':'spring_pad','on':30,'throws':'Backward'")]
    [InlineData("'kind':'hammer','on':30,'flip':true,'starts':'BlockActivate','delay':2.7")]
    public void The_stun_of_a_throw_ends_when_he_lands_or_the_trap_is_put_away(string trap)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}");
        var legs = game.Knight.playerController;

        game.Until(() => legs.stunned).Wait(0.3f);
        // He must be stunned and not moving forward: a throw goes straight up or back, so the
        // horizontal speed is zero or negative.
        Assert.True(legs is { stunned: true, velocity.X: <= 0 });
        game.Until(() => !legs.playerInJump).Step().AssertUnburdened();

        // Here the trap goes away as soon as the stun begins, so the release cannot come from his
        // landing.
        game.ReuseBlock().Until(() => legs.stunned).PutBlockAway().AssertUnburdened();
    }

    [Theory]
    [InlineData("spike_holes")]
    [InlineData("fire_wall")]
    public void A_trap_put_away_in_mid_blow_forgets_him_and_strikes_afresh(string kind)
    {
        using var game = Scenario.NewPlayer().Facing($"{{'kind':'{kind}','on':30,'starts':'BlockActivate'}}");
        // The collider's size is noted before the trap strikes, for comparison after it has been
        // put away in mid-blow.
        var (blows, idle) = (game.Blows(), game.InBlock<BoxCollider>().Size);
        game.StandAt(30).Until(() => blows.Count == 1).Wait(0.2f);

        game.ReuseBlock();
        Assert.Equal(idle, game.InBlock<BoxCollider>().Size);
        // He is not hit again during this wait, so a blow left pending from the earlier use would
        // show up as a second entry.
        game.Wait(2);
        Assert.Single(blows);

        // The fresh cycle needs time before it strikes: nothing new after 0.8, then two more blows
        // in the next 3.5, which with the first one makes 3.
        game.StandAt(30).Wait(0.8f);
        Assert.Single(blows);
        game.Wait(3.5f);
        Assert.Equal(3, blows.Count);
    }
}
