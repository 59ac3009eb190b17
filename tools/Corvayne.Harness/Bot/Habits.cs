/*
 * Predicts where a trap will be at each of the coming steps and records it in a Sighting. Foresee
 * first assumes that the trap stays put, then the first component it recognises picks a motion
 * model that replaces this assumption. A model reads the trap's live state, turns it into a phase,
 * angle or speed, and plays that forward over Sighting.Steps. Models whose timing depends on how
 * long a state has lasted pass that state to Note and use Age, which may be unknown. The class
 * keeps no changing state of its own.
 */
namespace Corvayne.Harness;

/// <summary>What a practised player knows of how each trap goes on from what it is doing now.</summary>
internal static class Habits
{
    /// <summary>
    /// Shared with Forecast, so that a step here spans the same time as one of the knight's.
    /// </summary>
    private const float Step = Forecast.Step;

    // Seconds for which a stalactite shakes.
    private const float LongShake = 0.75f;
    private const float ShortShake = 0.15f;
    private const float StoneGravity = 29.4f;

    /// <summary>The share of the pull along a slope that speeds up something that rolls.</summary>
    private const float RollingShare = 0.6f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    public static void Foresee(Sighting seen, SceneObject trap)
    {
        // This stands for a trap that no branch knows, and for models that return before they
        // expect anything.
        seen.Stays(seen.Collider.Bounds);
        if (trap.Find<Trap_Move>() is { } mover)
            Shuttle(seen, mover);
        else if (trap.Find<Trap_FireWall>() is { } fire)
            Flare(seen, fire);
        else if (trap.Find<Trap_SpikeHoles>() is { } spikes)
            Stab(seen, spikes);
        else if (trap.Find<Trap_StoneWall>() is { } wall)
            Stamp(seen, wall);
        else if (trap.Find<Trap_SpikeHummer>() is { } hammer)
            Swing(seen, hammer.hummerRigidbody2d);
        else if (trap.Find<Trap_Stalactite>() is not null)
            Drop(seen, trap);
        else if (trap.Find<Trap_RollingStone>() is not null)
            Roll(seen, trap.Get<Body>());
    }

    private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Max + by);

    /// <summary>
    /// Treats the path out and back as one line of twice the length. With a length of 4, a trap
    /// that has gone 3 and is heading back has phase 5, and 4 - |5 - 4| gives 3 again.
    /// </summary>
    private static void Shuttle(Sighting seen, Trap_Move mover)
    {
        var (axis, length, area) = (mover.direction.ToVector(), mover.moveDistance, seen.Sweep);
        var gone = Vector2.Dot(mover.Owner.LocalPosition, axis);
        var phase = mover.Heading == mover.direction.GetReverted() ? 2 * length - gone : gone;
        // Without a running tween the speed is 0, so each step keeps the present place.
        var speed = mover.Owner.IsTweening() ? mover.moveSpeed : 0;
        var way = Vector2.TransformNormal(axis, mover.Owner.Parent!.WorldMatrix);
        // Swapping X and Y turns the sideways sway across the direction of travel.
        var wobble = Vector2.Abs(new(way.Y, way.X)) * mover.amplitudeDistanceMax / 2;
        if (seen.Cost > 0)
            area = new Rect(area.Min - wobble, area.Max + wobble);

        for (var step = 0; step < Sighting.Steps; step++)
        {
            var travel = phase + speed * step * Step;
            // A single move ends at the far end, while others wrap round after a full trip.
            travel = mover.movesCount == 1 ? MathF.Min(travel, length) : travel % (2 * length);
            seen.Expect(step, Moved(area, way * (length - MathF.Abs(travel - length) - gone)));
        }
    }

    private static void Flare(Sighting seen, Trap_FireWall fire)
    {
        // The height comes from the burning collider, since the present one may be smaller while
        // the fire is out.
        var flame = seen.Sweep with { Max = seen.Sweep.Max with { Y = seen.Sweep.Min.Y + fire.activeColliderSizeY } };
        var wait = fire.SecondsToBurn;
        seen.Note(wait == 0);
        if (float.IsInfinity(wait))
            seen.Stays(Sighting.Nowhere);
        else if (fire.idlePeriod <= 0)
            seen.Stays(flame);
        else
            Pulse(seen, flame, wait == 0 ? seen.Age : -wait, fire.activatiedTime, fire.idlePeriod);
    }

    private static void Stab(Sighting seen, Trap_SpikeHoles spikes)
    {
        const float outFor = Trap_SpikeHoles.activatedTime;
        seen.Note(spikes.AreOut);
        // Retracted spikes struck a whole outFor before they went in, so that time is added to
        // their age.
        Pulse(seen, seen.Sweep, seen.Age + (spikes.AreOut ? 0 : outFor), outFor, Trap_SpikeHoles.activationPeriod);
    }

    /// <param name="phase">Seconds since it last struck. While that is unknown, it is never trusted.</param>
    private static void Pulse(Sighting seen, Rect area, float? phase, float on, float off)
    {
        for (var step = 0; step < Sighting.Steps; step++)
        {
            var time = phase + step * Step;
            // Comparisons with a null time are false, so an unknown phase yields the area at every
            // step. With 1 second on and 2 off, time 2.5 is clear and 3.5 strikes again.
            seen.Expect(step, time < 0 || time % (on + off) > on ? Sighting.Nowhere : area);
        }
    }

    private static void Stamp(Sighting seen, Trap_StoneWall wall)
    {
        var (height, pause) = (wall.wallSprites.LocalPosition.Y, wall.downDelay);
        if (!wall.wallSprites.IsTweening())
            return;

        var (lowered, rise) = (Moved(seen.Sweep, new(0, -height)), wall.moveDistance / wall.topSpeed);
        var fall = wall.moveDistance / wall.downSpeed;
        seen.Note(wall.IsFalling);
        // The cycle is a pause below, the rise, a pause above and the fall. IsFalling is taken to
        // start with the upper pause; if its age is unknown, that pause counts as over, so the
        // wall is expected to drop at once.
        var phase =
            wall.IsFalling ? pause + rise + (seen.Age ?? pause)
            : height > 0 ? pause + height / wall.topSpeed
            : MathF.Min(seen.Age ?? 0, pause);
        for (var step = 0; step < Sighting.Steps; step++)
        {
            var time = (phase + step * Step) % (2 * pause + rise + fall);
            // With a pause of 1, a rise of 2 and a fall of 0.5, the wall is half raised at time 2
            // and again at 4.25.
            var raised = Maths.Clamp01((time - pause) / rise) - Maths.Clamp01((time - 2 * pause - rise) / fall);
            seen.Expect(step, Moved(lowered, new(0, raised * wall.moveDistance)));
        }
    }

    private static void Swing(Sighting seen, Body arm)
    {
        var (pivot, size) = (arm.Owner.Position, ((BoxCollider)seen.Collider).Size);
        var reach = seen.Sweep.Center - pivot;
        // The angle is measured from hanging straight down, which is why the position below uses
        // sin and -cos.
        var (length, angle) = (reach.Length(), MathF.Atan2(reach.X, -reach.Y));
        var pull = arm.Kind == BodyKind.Dynamic ? Physics.Gravity.Y * arm.GravityScale / length : 0;
        var spin = pull == 0 ? 0 : float.DegreesToRadians(arm.Spin);
        for (var step = 0; step < Sighting.Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(angle);
            // The upright box that encloses the tilted one: a size of 1 by 3 turned by 90 degrees
            // becomes 3 by 1.
            var extent = size * MathF.Abs(cos) + new Vector2(size.Y, size.X) * MathF.Abs(sin);
            seen.Expect(step, Rect.Around(pivot + new Vector2(sin, -cos) * length, extent));
            seen.Tilt(step, angle);
            // Spin changes before angle, which keeps the swing from gaining height step by step.
            spin += pull * sin * Step;
            angle += spin * Step;
        }
    }

    private static void Drop(Sighting seen, SceneObject stone)
    {
        var (area, body) = (seen.Sweep, stone.Get<Body>());
        var isFalling = body.Kind == BodyKind.Dynamic;
        var isShaking = stone.IsTweening() && stone.LocalPosition.Y > -1;
        seen.Note(isShaking);
        // A stalactite that neither shakes nor falls is no obstacle.
        seen.Stays(Sighting.Nowhere);
        if (!isFalling && !isShaking)
            return;

        var isSudden = stone.Get<Trap_Activator>().activationMethod == TrapActivationMethod.RemoteActivator;
        // Seconds since the fall began, negative while it still shakes: 0.25 seconds into a long
        // shake gives -0.5. A shake that has outlasted its time counts as falling now.
        var fallen = isFalling
            ? -body.Velocity.Y / StoneGravity
            : MathF.Min((seen.Age ?? 0) - (isSudden ? ShortShake : LongShake), 0);
        // The distance already fallen is added back, because the area is where the stone is now.
        var top = isFalling ? StoneGravity * fallen * fallen / 2 : 0;
        for (var step = 0; step < Sighting.Steps; step++)
        {
            var time = MathF.Max(fallen + step * Step, 0);
            seen.Expect(step, Moved(area, new(0, top - StoneGravity * time * time / 2)));
        }
    }

    private static void Roll(Sighting seen, Body stone)
    {
        if (stone.Frozen == Freeze.All)
            seen.Stays(Sighting.Nowhere);
        if (stone.Kind != BodyKind.Dynamic)
            return;

        var (centre, size, speed) = (seen.Sweep.Center, seen.Sweep.Size, stone.Velocity.X);
        for (var step = 0; step < Sighting.Steps; step++)
        {
            seen.Expect(step, Rect.Around(centre, size));
            centre.X += speed * Step;
            // With no ground within two heights, or a ray that starts inside it, the stone keeps
            // its height and speed for this step.
            if (!Physics.CastRay(centre, -Vector2.UnitY, 2 * size.Y, Ground, out var floor) || floor.Distance == 0)
                continue;
            centre.Y = floor.Point.Y + size.Y / 2;
            // The product of the normal's parts is the horizontal share of the pull along the
            // slope. Ground that falls to the right has a positive X, so it speeds the stone
            // rightwards; at 45 degrees the product is 0.5.
            speed += RollingShare * StoneGravity * floor.Normal.X * floor.Normal.Y * Step;
        }
    }
}
