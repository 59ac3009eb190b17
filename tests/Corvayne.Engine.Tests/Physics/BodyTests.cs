/*
 * Drops, rolls, swings and teleports bodies in an empty game and compares where they end up with
 * positions that follow from the geometry. Place and the collider helpers come from
 * PhysicsFixture, which also owns the game. Tests change a body or its object between calls to
 * Game.Step or Game.Wait, so the results show whether the simulation picks up such changes.
 */
namespace Corvayne.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// The slope falls from (-2, 0) to (10, -4) and then runs level, so a ball of radius 1 that has
    /// reached the flat has its centre at -3.
    /// </summary>
    [Fact]
    public void ABoulderRollsTheSameFarDownTheTrackAndOnEveryReuse()
    {
        var body = new Body { Mass = 50 };
        var boulder = new SceneObject("Boulder").With(new CircleCollider { Radius = 1 }, body);
        var ground = new PolygonCollider { Points = [new(-2, 0), new(10, -4), new(60, -4), new(60, -9), new(-2, -9)] };
        var block = Place(0, 0, ground).Holding(boulder);
        var (near, far, again) = (Roll(0), Roll(10_000), Roll(0));
        Assert.InRange(near.X, 12, 30);
        Assert.Equal(-3, near.Y, 0.03f);
        // Far from the origin small differences are allowed, but a second roll at the same place
        // must match exactly, so no motion may be left over from the roll before.
        Assert.Equal(0, Vector2.Distance(near, far), 0.002f);
        Assert.Equal(near, again);

        Vector2 Roll(float x)
        {
            block.SetActive(false);
            Game.Step();
            // The pose is reset while the block is inactive. The result is local to the block,
            // which makes runs at different x comparable.
            boulder.At(0, 1).Turned(0);
            block.At(x, 0).SetActive(true);
            Game.Wait(4);
            // Rolling to the right turns clockwise, which is negative; a boulder that merely slid
            // would not reach this spin.
            Assert.True(body.Spin < -100);
            return boulder.LocalPosition;
        }
    }

    [Fact]
    public void ABodyThatWasResizedWhileAtRestFallsWithItsNewShape()
    {
        var body = new Body();
        Place(0, 0, new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        var ball = Place(0, 3, new CircleCollider { Radius = 1 }, body);
        Game.Step(3);
        body.Kind = BodyKind.Static;
        Game.Step(3);
        (ball.LocalScale, body.Kind) = (new Vector2(2), BodyKind.Dynamic);
        Game.Wait(2);
        // The radius doubled while the body was static, so the centre rests at 2. With the old
        // shape it would rest at 1.
        Assert.Equal(2, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void AFastConcaveBodyLandsOnAThinEdgeAndCanBeStoppedInItsHook()
    {
        var (body, listener) = (new Body { GravityScale = 3 }, new Listener());
        Place(0, 0, new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        var spike = new PolygonCollider { Points = [new(0, 0), new(0.3f, 0.5f), new(0, 0.3f), new(-0.3f, 0.5f)] };
        // Mirroring reverses the winding of the notched outline, which must still collide with its
        // tip first.
        Place(0, 40, spike, body, listener).Scaled(-1, 1);
        // Runs in the midst of the contact callback, so changing the kind there must hold and
        // clear the velocity.
        listener.Entered = _ => body.Kind = BodyKind.Static;
        Game.Wait(3);
        Assert.Equal((BodyKind.Static, Vector2.Zero), (body.Kind, body.Velocity));
        Assert.InRange(spike.Bounds.Min.Y, -0.1f, Physics.TouchTolerance);
    }

    /// <summary>
    /// While frozen, the body keeps its speed along x, but loses its speed along y and its spin.
    /// With Simulated off it stays where it was put, yet keeps that speed: once back on, it covers
    /// 3 units in the second that follows, from 100 to 103.
    /// </summary>
    [Fact]
    public void FreezesTheSimulatedFlagAndTeleportsAreHonoured()
    {
        var body = new Body
        {
            Frozen = Freeze.Y | Freeze.Rotation,
            Mass = 2,
            Spin = 90,
        };
        var leaf = Place(0, 5, body);
        body.Velocity = new(3, 3);
        Game.Wait(1);
        Assert.Equal((new Vector2(3, 0), 5f, 0f), (body.Velocity, leaf.Position.Y, leaf.Rotation));
        body.Simulated = false;
        leaf.Position = new(100, 0);
        Game.Wait(1);
        Assert.Equal(new Vector2(100, 0), leaf.Position);
        (body.Simulated, body.Frozen) = (true, Freeze.None);
        Game.Wait(1);
        Assert.Equal(103, leaf.Position.X, 0.1f);
        Assert.Equal(Physics.Gravity.Y, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void MotionIsEvenWhenFramesAndStepsDoNotLineUp()
    {
        var stone = Place(0, 0, new Body { GravityScale = 0, Velocity = new(7, 0) });
        Game.Step(2);
        for (var frame = 0; frame < 20; frame++)
        {
            var x = stone.Position.X;
            GameLoop.Step(default, 1 / 70f);
            // 7 units a second over frames of 1/70 second is 0.1 a frame. Showing raw physics
            // steps would make some frames jump and others stand still.
            Assert.Equal(0.1f, stone.Position.X - x, 0.001f);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void AHammerSwingsAboutItsPinAndStopsAtItsLimit(float mirror, bool trigger)
    {
        var hinge = new Hinge { Anchor = new(-2, 0), Limited = true };
        var body = new Body();
        // The anchor at -2 cancels the hammer's offset of 2, so the pin lies on the trap's origin
        // whatever its scale.
        var hammer = new SceneObject("Hammer").At(2, 0).With(Box(trigger: trigger), body, hinge);
        var trap = Place(10_000, 0).Scaled(2 * mirror, 2).Holding(hammer);
        foreach (var limit in new[] { 30f, 60f })
        {
            // Under a mirrored parent the arm points left and falls the other way, so the limit's
            // sign turns with it: -30 becomes 30. The second pass swings on from 30 to 60.
            hinge.LowerLimit = -limit * mirror;
            body.Kind = BodyKind.Dynamic;
            Game.Wait(2);
            Assert.Equal(-limit * mirror, hinge.Angle, 2.5f);
            Assert.Equal(0, Vector2.Distance(trap.Position, hammer.ToWorld(hinge.Anchor)), 0.01f);
            body.Kind = BodyKind.Static;
            Game.Step();
        }
    }
}
