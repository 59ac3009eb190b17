namespace Corvayne;

/// <summary>
/// Finds where a resurrected knight can stand up: on ground with no trap that could hurt, throw or hold him within
/// the stretch that he runs before his protection ends, measured from the traps that the blocks really hold. He is
/// never carried past a thing that he stops to use, such as a chest, so that a bought life takes nothing from him.
/// </summary>
public static class RisingGround
{
    /// <summary>Units kept clear behind his middle, for his own width and what swings or stands at his back.</summary>
    private const float ClearBehind = 1.5f;

    /// <summary>Units between the places that are tried, and how far he may be carried either way.</summary>
    private const float Step = 0.5f;
    private const float FarthestCarry = 90;

    /// <summary>Units without ground to stand on after which there is no more ahead.</summary>
    private const float LongestMiss = 4;

    /// <summary>Units above the last ground found from which the next is looked for, lowest first, and how deep.</summary>
    private static ReadOnlySpan<float> Lifts => [0.5f, 3, 6];
    private const float Depth = 8;

    /// <summary>The cosine of the steepest slope that he stands on.</summary>
    private const float LeastUpright = 0.7f;

    /// <summary>Units that a set-off boulder rolls at him while he runs.</summary>
    private const float BoulderRoll = 10;

    /// <summary>How far his position is above his feet.</summary>
    private const float Lift = 1;

    /// <summary>Units of his body: half its width, and its height from his feet.</summary>
    private const float HalfWidth = 0.5f;
    private const float Height = 2.5f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>The place for him to rise at: <paramref name="spot"/> itself when it is clear, else the nearest clear ground ahead or, failing that, behind.</summary>
    /// <param name="spot">Where the rules would raise him: his position, one unit above his feet.</param>
    /// <param name="reach">Units that he runs while protected.</param>
    public static Vector2 Choose(Vector2 spot, float reach)
    {
        var hazards = Hazards();
        var feet = spot - new Vector2(0, Lift);
        if (IsClear(feet.X, reach, hazards))
            return spot;
        var best = (Spot: spot, Clear: ClearAhead(feet.X, hazards));
        var uses = Uses();
        foreach (var direction in (ReadOnlySpan<float>)[1, -1])
        {
            // Behind him lies only what he has used or passed by.
            var ways =
                direction > 0 ? Walk(feet, direction).TakeWhile(ground => !Meets(ground, uses)) : Walk(feet, direction);
            foreach (var ground in ways)
            {
                if (IsClear(ground.X, reach, hazards))
                    return ground + new Vector2(0, Lift);
                var clear = ClearAhead(ground.X, hazards);
                if (clear > best.Clear)
                    best = (ground + new Vector2(0, Lift), clear);
            }
        }
        return best.Spot;
    }

    /// <summary>Whether a trap of this kind can hurt him, throw him or hold him up; what only carries or sets off others cannot.</summary>
    private static bool IsHazard(Trap_Master trap)
    {
        var owner = trap.Owner;
        return owner.FindInChildren<Trap_Damage>() is not null
            || owner.FindInChildren<TrapLauncher>() is not null
            || owner.FindInChildren<TrapZone>() is not null
            || owner.FindInChildren<Trap_Durability>() is not null
            || owner.FindInChildren<Trap_ColorShroom>() is not null;
    }

    /// <summary>The stretch of x that a trap may reach: all its shapes, also those it has put away for now, and where its motion takes them.</summary>
    private static (float From, float To) ReachOf(Trap_Master trap)
    {
        var owner = trap.Owner;
        var area = owner
            .FindAllInChildren<Collider>(includeInactive: true)
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty(Rect.Around(owner.Position, Vector2.Zero))
            .Aggregate((all, one) => all.Union(one));
        var (from, to) = (area.Min.X, area.Max.X);
        if (owner.FindInChildren<Trap_Move>() is { } mover)
        {
            var sideways = mover.direction is MoveDirection.Left or MoveDirection.Right ? mover.moveDistance : 0;
            var travel = sideways + mover.amplitudeDistanceMax;
            (from, to) = (from - travel, to + travel);
        }
        if (owner.FindInChildren<Trap_SpikeHummer>() is not null)
        {
            // It swings as far to one side of its hinge as to the other.
            var swing = MathF.Max(owner.Position.X - from, to - owner.Position.X);
            (from, to) = (owner.Position.X - swing, owner.Position.X + swing);
        }
        if (owner.FindInChildren<Trap_RollingStone>() is not null)
            from -= BoulderRoll;
        return (from, to);
    }

    /// <summary>Where the things are that he stops to use; he is set down short of the next one on his way.</summary>
    private static List<Rect> Uses() =>
        [
            .. World
                .FindAll<Interactable_Master>()
                .Select(thing =>
                    thing
                        .Owner.FindAllInChildren<Collider>()
                        .Select(collider => collider.Bounds)
                        .DefaultIfEmpty(Rect.Around(thing.Owner.Position, Vector2.Zero))
                        .Aggregate((all, one) => all.Union(one))
                ),
        ];

    /// <summary>Whether, standing there, he would be at one of them: on another floor of a fork he is not.</summary>
    private static bool Meets(Vector2 ground, List<Rect> uses)
    {
        var body = new Rect(ground - new Vector2(HalfWidth, 0), ground + new Vector2(HalfWidth, Height));
        return uses.Exists(body.Overlaps);
    }

    private static List<(float From, float To)> Hazards() =>
        [.. World.FindAll<Trap_Master>().Where(IsHazard).Select(ReachOf)];

    private static bool IsClear(float x, float reach, List<(float From, float To)> hazards) =>
        !hazards.Exists(hazard => hazard.To >= x - ClearBehind && hazard.From <= x + reach);

    /// <summary>Units from him to the nearest trap ahead, or none behind him either.</summary>
    private static float ClearAhead(float x, List<(float From, float To)> hazards) =>
        hazards.Exists(hazard => hazard.From <= x && hazard.To >= x - ClearBehind)
            ? 0
            : hazards
                .Where(hazard => hazard.From > x)
                .Select(hazard => hazard.From - x)
                .DefaultIfEmpty(FarthestCarry)
                .Min();

    /// <summary>The ground to one side of his feet, following its rises and falls, until it ends or is too far.</summary>
    /// <remarks>The edge of a step or a wall is passed over.</remarks>
    private static IEnumerable<Vector2> Walk(Vector2 feet, float direction)
    {
        var (last, missed) = (feet, 0f);
        for (var step = 1; step * Step <= FarthestCarry && missed <= LongestMiss; step++)
        {
            if (GroundAt(feet.X + direction * step * Step, last.Y) is not { } ground)
            {
                missed += Step;
                continue;
            }
            (last, missed) = (ground, 0);
            yield return ground;
        }
    }

    private static Vector2? GroundAt(float x, float near)
    {
        foreach (var lift in Lifts)
        {
            var origin = new Vector2(x, near + lift);
            if (
                Physics.CastRay(origin, -Vector2.UnitY, Depth + lift, Ground, out var hit)
                && hit.Distance > 0
                && hit.Normal.Y >= LeastUpright
            )
                return hit.Point;
        }
        return null;
    }
}
