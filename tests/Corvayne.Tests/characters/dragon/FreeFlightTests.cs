/*
 * Checks the dragon that flies freely with FlyController2D instead of following the knight's path.
 * The first tests use Hunted, which swaps the arena's dragon for a free-flying one and lets it
 * cross the given ground to a distant knight. The later ones use the dragon of a level, which
 * carries both movers, and check that the developer option hands control from one to the other. In
 * both cases the shortcuts read whichever dragon is the current instance.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class FreeFlightTests
{
    private static Dragon_Master Dragon => Dragon_Master.Instance!;
    private static FlyController2D Motor => Dragon.Owner.Get<FlyController2D>();
    private static DragonSkin Skin => Dragon.Owner.FindInChildren<DragonSkin>()!;
    /// <summary>
    /// Height is taken from the lower edge of the collider, which is what must clear or touch the
    /// ground.
    /// </summary>
    private static float Claws => Motor.collider2d.Bounds.Min.Y;

    [Fact]
    public void It_hovers_over_the_ground_runs_on_a_runway_burns_the_knight_and_sleeps_when_he_is_dead()
    {
        // The platform spans x 30 to 55 with its top just above the floor, so the dragon is
        // sampled before it, on it and beyond it.
        using var game = Hunted(knightAt: 90, Arena.Floor, () => Arena.Box(30, -1, 25, 1.01f, Layers.Platform));

        game.Until(() => Dragon.Owner.Position.X > 20);
        Assert.Equal("Fly", Skin.animator.State);
        Assert.Equal(Motor.flyHeight, Claws, 0.2f);

        game.Until(() => Dragon.Owner.Position.X > 45);
        Assert.Equal("Run", Skin.animator.State);
        Assert.Equal(0, Claws, 0.1f);

        game.Until(() => Dragon.Owner.Position.X > 70);
        Assert.Equal("Fly", Skin.animator.State);

        game.Until(() => game.Health < 100).Failed();
        Assert.True(Dragon.Owner.Get<Dragon_Sleep>().sleeping);
    }

    [Fact]
    public void It_gets_over_a_hill_and_a_wall_without_entering_them_and_tilts_on_the_way_down()
    {
        // A hill 6 high with slopes, then a wall 7 high whose sides are upright, since two points
        // share each x.
        static SceneObject Ground() =>
            Arena.Ground(
                new(-50, 0),
                new(15, 0),
                new(22, 6),
                new(30, 6),
                new(40, 0),
                new(55, 0),
                new(55, 7),
                new(62, 7),
                new(62, 0),
                new(200, 0)
            );
        using var game = Hunted(knightAt: 90, Ground);
        var steepestDive = 0f;

        game.Until(
            () =>
            {
                // The check sits inside the condition, so it is repeated for as long as the flight
                // is watched, not just at the end.
                Assert.False(
                    Physics.CastRay(Dragon.Owner.Position, -Vector2.UnitY, 1, LayerMask.Of(Layers.Ground), out _)
                );
                // The signed turn makes a nose-down tilt negative; starting from 0, the minimum
                // keeps the steepest one.
                steepestDive = MathF.Min(steepestDive, Maths.Turn(0, Skin.Owner.LocalRotation));
                return game.Health < 100;
            },
            seconds: 40
        );

        Assert.InRange(steepestDive, -30, -3);
    }

    [Fact]
    public void It_turns_round_to_a_knight_behind_it()
    {
        using var game = Hunted(knightAt: -30, Arena.Floor);

        game.Until(() => game.Health < 100);

        // It starts at x 0 with the knight at -30, and a negative scale mirrors it to face left.
        Assert.True(Dragon.Owner.Scale.X < 0);
    }

    [Fact]
    public void A_levels_dragon_carries_it_idle_until_the_developer_switches_it_on()
    {
        using var game = Scenario.NewPlayer().InArena(dragon: true).Hold(Keys.Left);
        var (flight, path) = (Dragon.Owner.Get<Dragon_FlyController>(), Dragon.dragonFollowPath);

        game.Until(() => path.inAttack);
        // The idle mover copies the halts of the active one but not its attack.
        Assert.False(flight.inAttack);
        game.Until(() => path.stopped);
        Assert.True(flight.stopped);
        game.Until(() => !path.stopped);
        Assert.False(flight.stopped);

        // Setting the property is what switches the movers; the options object itself is not
        // needed afterwards.
        new DebugOptions { FreeFlyingDragon = true };
        Assert.False(path.Enabled);
        var hover = Dragon.Owner.Position;
        game.Knight.Owner.Position += new Vector2(20, 0);
        game.Until(() => Dragon.Owner.Position.X > hover.X + 5, seconds: 5);
        game.Until(() => flight.inAttack, seconds: 10);
    }

    [Fact]
    public void Switched_on_in_the_tavern_it_flies_the_dragon_of_the_next_level()
    {
        using var game = Scenario.NewPlayer().WithHost(host => host with { DeveloperMode = true }).InTavern();
        game.Press(Keys.F1).Settle().Click(nameof(DebugOptions.FreeFlyingDragon)).Back().Settle();

        game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).StartRun().Hold(Keys.Left);
        game.Until(() => game.Health < 100, seconds: 20);

        Assert.False(Dragon.dragonFollowPath.Enabled);
        Assert.True(Dragon.Owner.Get<Dragon_FlyController>().useFixedUpdate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragon_woken_from_sleep_has_one_mover_whatever_was_switched_while_it_slept(bool freely)
    {
        using var game = Scenario.NewPlayer().Running(Level.Tutorial);
        var (flight, path) = (Dragon.Owner.Get<Dragon_FlyController>(), Dragon.dragonFollowPath);
        Assert.True(Dragon.Owner.Get<Dragon_Sleep>().sleeping);

        // The option is switched on first in both cases, so the false case also covers a change of
        // mind during sleep.
        var options = new DebugOptions { FreeFlyingDragon = true };
        options.FreeFlyingDragon = freely;
        game.Step();
        Assert.False(path.IsRunning || flight.IsRunning);

        Dragon.CallEventWakeUp();
        game.Step();
        // Waking must start the mover last chosen and leave the other idle.
        Assert.Equal((!freely, freely), (path.IsRunning, flight.useFixedUpdate));
    }

    private static Scenario Hunted(float knightAt, params Func<SceneObject>[] ground)
    {
        // The builders run only when the scene asks for its ground, so the pieces are created
        // inside that scene.
        var game = Scenario.NewPlayer().InArena(ground: () => ground.Select(build => build())).Hold(Keys.Left);
        game.Knight.Owner.Position = new Vector2(knightAt, 1);
        // The old dragon must be gone at once, because the shortcuts go through the single
        // Instance.
        Dragon.Owner.DestroyNow();
        World.Add(DragonTemplate.BuildFreeFlying(runways: LayerMask.Of(Layers.Platform)).At(0, 5));
        Dragon.CallEventUpdateActiveSkin();
        return game;
    }
}
