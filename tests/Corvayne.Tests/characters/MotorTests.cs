/*
 * Runs the knight over built ground to check his collision handling on slopes, steps, walls,
 * ledges, ceilings, platforms and liquid. On turns a list of surface points into an arena, and
 * Touched exposes the contacts his controller last found. Most checks sample his feet or those
 * contacts frame by frame, since a brief sinking or stall would not show in the final position.
 */
namespace Corvayne.Tests;

public sealed class MotorTests
{
    /// <summary>
    /// Puts a point at -20 before the given ones, so that he has flat ground under and behind him
    /// at the start.
    /// </summary>
    private static Scenario On(params Vector2[] surface) =>
        Scenario.NewPlayer().InArena(ground: () => [Arena.Ground([new(-20, 0), .. surface])]);

    private static CollisionInfo Touched(Scenario game) => game.Knight.Owner.Get<Controller2D>().collisions;

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(55)]
    [InlineData(80)]
    public void He_runs_over_a_hill_and_through_a_dip_without_sinking_or_stalling(float degrees)
    {
        // Horizontal length of a slope that rises 3 at this angle: about 17 for 10 degrees, 5.2
        // for 30 and 0.53 for 80.
        var run = 3 / MathF.Tan(float.DegreesToRadians(degrees));
        using var game = On(
            new(6, 0),
            new(6 + run, 3),
            new(10 + run, 3),
            new(10 + 2 * run, 0),
            new(10 + 3 * run, 3),
            new(200, 3)
        );

        var longestFall = 0f;
        game.Until(
            () =>
            {
                longestFall = MathF.Max(longestFall, game.Knight.playerController.timeInTheAir);
                Assert.True(game.Feet.Y > -0.01f);
                // The finish lies 4 past the end of the last climb, on the upper level, so he must
                // have crossed the hill and the dip.
                return game.Feet.X > 14 + 3 * run;
            },
            seconds: 12
        );

        Assert.Equal(3, game.Feet.Y, 0.01);
        // Only slopes up to 30 degrees must keep him grounded; on steeper ones he may leave the
        // surface for longer.
        Assert.True(degrees > 30 || longestFall < 0.1f, $"He left the slope for {longestFall} s.");
    }

    [Theory]
    [InlineData(0.05f, 0, true)]
    [InlineData(0.3f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(3, 0.4f, false)]
    public void He_climbs_a_low_step_and_stands_still_at_a_wall(float height, float run, bool climbs)
    {
        using var game = On(new(8, 0), new(8 + run, height), new(100, height)).Wait(2);

        // Ten frames in a row must agree, so that bouncing against the wall or the step does not
        // pass by luck.
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(climbs ? height : 0, game.Step().Feet.Y, 0.01);
        Assert.Equal(!climbs, Touched(game).right);
        Assert.True(climbs ? game.Feet.X > 12 : MathF.Abs(game.Knight.boxCollider.Bounds.Max.X - 8) < 0.03f);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 100, 0)]
    [InlineData(3, 200, 0)]
    [InlineData(4, 0, 10_000)]
    public void Rough_ground_never_swallows_or_traps_him_whatever_the_player_presses(int seed, float haste, float start)
    {
        // The fixed seed makes the ground and the key presses repeat, so a failure can be
        // replayed.
        var dice = new Random(seed);
        List<Vector2> surface = [new(start - 20, 0), new(start + 5, 0)];
        while (surface[^1].X < start + 330)
        {
            // One piece in five has no length and becomes a vertical wall. It is at most 2 high,
            // below the 2.88 that even a short jump reaches in MovementTests.
            var run = dice.Next(5) == 0 ? 0 : dice.Range(1.2f, 5);
            // The clamp keeps the surface between -9 and 9: from a height of 8 the next piece can
            // rise by at most 1.
            surface.Add(
                surface[^1] + new Vector2(run, Math.Clamp(dice.Range(-2, 2), -9 - surface[^1].Y, 9 - surface[^1].Y))
            );
            // Flat ground after a wall leaves him room to land before the next piece.
            if (run == 0)
                surface.Add(surface[^1] + new Vector2(2, 0));
        }
        using var game = Scenario.NewPlayer().InArena(ground: () => [Arena.Ground([.. surface])]);
        game.Give(new PlayerBuff(BuffTypes.Speed, haste, 0)).Knight.Owner.Position = new Vector2(start, 1);

        // Repeated entries are weights: no key half of the time, jump a third, stop a sixth.
        Keys[] choices = [Keys.None, Keys.None, Keys.None, Keys.Space, Keys.Space, Keys.Left];
        for (var frame = 0; game.Feet.X < start + 300; frame++)
        {
            if (frame % 10 == 0)
                game.Hands = game.Hands with { Held = dice.Pick(choices) };
            var feet = game.Step().Feet;
            // Cast from 30 down to -30, well beyond the surface's range, so it finds the top of
            // the ground even when he is inside it.
            var ground = Physics.CastRay(feet with { Y = 30 }, -Vector2.UnitY, 60, LayerMask.Of(Layers.Ground))!.Value;
            Assert.True(feet.Y > ground.Point.Y - 0.1f, $"He is in the ground at {feet}.");
            Assert.True(frame < 10_000, $"He is stuck at {feet}.");
        }
    }

    [Fact]
    public void A_jump_takes_him_from_the_foot_of_a_wall_onto_it()
    {
        using var game = On(new(8, 0), new(8, 2.5f), new(100, 2.5f)).Wait(2);

        game.Press(Keys.Space).Wait(1.5f);

        Assert.Equal(2.5, game.Feet.Y, 0.01);
        Assert.True(game.Feet.X > 10);
    }

    [Fact]
    public void He_can_still_jump_just_past_a_ledge_and_falls_soon_after()
    {
        using var game = On(new(12, 0), new(12, -20), new(100, -20));

        // His whole box is past the edge at 12 here, yet he has not dropped and may still take
        // off.
        game.Until(() => game.Knight.boxCollider.Bounds.Min.X > 12.05f);
        Assert.Equal(0, game.Feet.Y, 0.001);
        Assert.True(game.Knight.playerController.CanTakeOff);

        game.Step(15);
        Assert.True(game.Feet.Y < -0.3f);
        Assert.Equal("Fall", game.Figure().State);
    }

    [Fact]
    public void A_ceiling_ends_a_jump_and_a_platform_is_known_underfoot()
    {
        using var game = Scenario
            .NewPlayer()
            .InArena(ground: () => [Arena.Box(-5, -1, 60, 1, Layers.Platform), Arena.Box(-5, 3.5f, 60, 1)]);

        game.Wait(0.3f).Press(Keys.Space).Until(() => Touched(game).above, 1);
        Assert.Equal(3.5, game.Knight.boxCollider.Bounds.Max.Y, 0.01);
        // The platform must be forgotten in the air and found again on landing.
        Assert.Null(Touched(game).platformBelowGO);

        game.Until(() => Touched(game).below, 1);
        Assert.Equal(Layers.Platform, Touched(game).platformBelowGO!.Layer);
    }

    [Fact]
    public void Liquid_carries_him_until_the_last_gecko_buff_ends()
    {
        using var game = Scenario
            .NewPlayer()
            .InArena(ground: () => [Arena.Box(-5, -1, 10, 1), Arena.Box(5, -1, 100, 1, Layers.Liquid)]);

        game.Give(new PlayerBuff(BuffTypes.Gecko, 1)).Give(new PlayerBuff(BuffTypes.Gecko, 2)).Wait(1.8f);
        // The shorter buff ended at 1 s, but the longer one still carries him, a thin gap above
        // the liquid's surface at 0.
        Assert.Equal(RaycastController.interLayerWidth, game.Feet.Y, 0.001);

        Assert.True(game.Wait(0.8f).Feet.Y < -1);
    }

    [Fact]
    public void He_slides_off_a_slope_that_is_too_steep_to_stand_on()
    {
        using var game = On(new(6, 0), new(7, 10), new(200, 10)).Hold(Keys.Left).Step();
        // Drops him beside the top of a rise of 10 over 1, about 84 degrees. Left stays held, so
        // he does not run on by himself.
        game.Knight.Owner.Position = new Vector2(6.25f, 9.5f);

        game.Until(() => Touched(game).slidingDownMaxSlope, seconds: 1).Wait(2);

        Assert.Equal(0, game.Feet.Y, 0.1);
        Assert.True(game.Feet.X < 6);
    }
}
