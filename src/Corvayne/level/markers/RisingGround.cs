namespace Corvayne;

/// <summary>
/// Finds where a resurrected knight can stand up so that his bought life is not spent at once. Where he would rise
/// stands unless he has no ground there from which he runs on with no key pressed, or a trap on the way that he runs
/// before his protection ends would throw him back, hold him up, stun him or bar his way: what only hurts him, the
/// protection covers. He is then carried ahead to the first such ground clear of those traps, never past a thing
/// that he stops to use, such as a chest, or else back, but only to ground from which he runs on by himself through
/// to where he fell.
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

    /// <summary>The cosine of the steepest slope that he stands on, or runs up without slowing to a crawl.</summary>
    private const float LeastUpright = 0.7f;

    /// <summary>Units that he must be able to run on from where he rises, with no key pressed.</summary>
    private const float RunOn = 6;

    /// <summary>Units that the ground may rise in one unit of his run, and the step that his feet take in their stride.</summary>
    private const float SteepestRise = 1;
    private const float LowStep = 0.2f;

    /// <summary>Heights above his feet at which he meets a wall, below his head.</summary>
    private static ReadOnlySpan<float> Reaches => [0.4f, 1.25f, 2.2f];

    /// <summary>Units above and below a trap's shapes within which his body meets it.</summary>
    private const float Touch = 0.25f;

    /// <summary>Units that a stone falling from the ceiling may drop.</summary>
    private const float Fall = 30;

    /// <summary>How far his position is above his feet.</summary>
    private const float Lift = 1;

    /// <summary>Units of his body: half its width, and its height from his feet.</summary>
    private const float HalfWidth = 0.55f;
    private const float Height = 2.5f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>What stops him as he runs; what breaks or stands aside is a trap or a thing that he uses.</summary>
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Ground, Layers.Obstacle);

    /// <summary>The place for him to rise at: <paramref name="spot"/> itself unless rising there spends his life, else clear ground ahead or, failing that, behind.</summary>
    /// <param name="spot">Where the rules would raise him: his position, one unit above his feet.</param>
    /// <param name="reach">Units that he runs while protected.</param>
    /// <remarks>Where no ground is clear, he rises here if he runs on from here, else where he runs on furthest before a trap stops him.</remarks>
    public static Vector2 Choose(Vector2 spot, float reach)
    {
        var (traps, floors) = Hazards();
        var feet = spot - new Vector2(0, Lift);
        var (best, metAt) = ((Spot: spot, Run: 0f), float.NegativeInfinity);
        if (GroundAt(feet.X, feet.Y) is { } under && Holds(under, under.X + RunOn, spot))
            return spot;
        // Where he runs on from it, this spot stands unless other ground is clear: moving him would gain him little.
        if (best.Run > 0)
            best.Run = float.PositiveInfinity;

        var uses = Uses();
        // Behind him lies only what he has used or passed by.
        foreach (var ground in Walk(feet, 1).TakeWhile(ground => !Meets(ground, uses)))
        {
            // Short of a trap that a run from behind has met, he would only run the rest of that run.
            if (ground.X < metAt)
                continue;
            if (Holds(ground, ground.X + RunOn))
                return ground + new Vector2(0, Lift);
        }
        // Set back, he must come again by himself to where he fell, within his protection, so that what only hurts
        // him on the way is covered too, and nothing on the way may stop him.
        var onward = feet.X;
        foreach (var ground in Walk(feet, -1).TakeWhile(ground => feet.X - ground.X <= reach))
        {
            // From here he comes to the ground tried last, and from there on to where he fell.
            if (Run(ground, onward, traps: null).Reached < onward)
                break;
            onward = ground.X;
            if (Holds(ground, MathF.Max(feet.X, ground.X + RunOn)))
                return ground + new Vector2(0, Lift);
        }
        return best.Spot;

        // Whether he runs on from there by himself to the mark and meets no trap that stops him within his reach; when
        // he only meets one later than at any other place so far, that place becomes the best.
        bool Holds(Vector2 ground, float to, Vector2? at = null)
        {
            var behind = Body(ground - new Vector2(ClearBehind - HalfWidth, 0));
            if (floors.Exists(Body(ground).Overlaps) || traps.Exists(behind.Overlaps))
                return false;
            var (reached, met) = Run(ground, MathF.Max(to, ground.X + reach), traps);
            metAt = met ? reached : float.NegativeInfinity;
            if (reached < to)
                return false;
            if (met && reached - ground.X > best.Run)
                best = (at ?? ground + new Vector2(0, Lift), reached - ground.X);
            return !met;
        }
    }

    /// <summary>Whether a trap of this kind can throw him back or up, hold him up, stun him or bar his way.</summary>
    /// <remarks>What only hurts him his protection covers, and a pad that throws him forward carries him on.</remarks>
    private static bool Stops(Trap_Master trap)
    {
        var owner = trap.Owner;
        return owner.FindInChildren<Trap_PushTrap>() is { pushDirection: not Trap_PushTrap.PushDirection.Forward }
            || owner.FindInChildren<Trap_SpikeHummer>() is not null
            || owner.FindInChildren<TrapFooting>() is not null
            || owner.FindInChildren<Trap_Water>() is not null
            || owner.FindInChildren<Trap_ColorShroom>() is not null
            || owner.FindInChildren<Trap_Durability>() is not null
            || owner.FindInChildren<Trap_StoneWall>() is not null
            || owner.FindInChildren<Trap_Stalactite>() is not null;
    }

    /// <summary>Where a trap may meet him: all its shapes, also those it has put away for now, and where its motion takes them.</summary>
    private static Rect ReachOf(Trap_Master trap)
    {
        var owner = trap.Owner;
        var area = owner
            .FindAllInChildren<Collider>(includeInactive: true)
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty(Rect.Around(owner.Position, Vector2.Zero))
            .Aggregate((all, one) => all.Union(one));
        var (min, max) = (area.Min, area.Max);
        if (owner.FindInChildren<Trap_Move>() is { } mover)
        {
            var sideways = mover.direction is MoveDirection.Left or MoveDirection.Right;
            var travel = new Vector2(sideways ? mover.moveDistance : 0, sideways ? 0 : mover.moveDistance);
            travel += new Vector2(mover.amplitudeDistanceMax);
            (min, max) = (min - travel, max + travel);
        }
        if (owner.FindInChildren<Trap_SpikeHummer>() is not null)
        {
            // It swings as far to one side of its hinge as to the other, its head lowest in the middle.
            var hinge = owner.Position;
            var swing = MathF.Max(hinge.X - min.X, max.X - hinge.X);
            var length = MathF.Max(Vector2.Distance(hinge, min), Vector2.Distance(hinge, new Vector2(max.X, min.Y)));
            (min, max) = (
                new Vector2(hinge.X - swing, MathF.Min(min.Y, hinge.Y - length)),
                max with
                {
                    X = hinge.X + swing,
                }
            );
        }
        if (owner.FindInChildren<Trap_StoneWall>() is { } wall)
            min.Y -= wall.moveDistance;
        // What hangs from the ceiling falls to the floor under it.
        if (owner.FindInChildren<Trap_Stalactite>() is not null)
            min.Y = Physics.CastRay(new(area.Center.X, min.Y), -Vector2.UnitY, Fall, Ground)?.Point.Y ?? min.Y - Fall;
        return new Rect(min - new Vector2(0, Touch), max + new Vector2(0, Touch));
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
    private static bool Meets(Vector2 ground, List<Rect> uses) => uses.Exists(Body(ground).Overlaps);

    private static Rect Body(Vector2 feet) =>
        new(feet - new Vector2(HalfWidth, 0), feet + new Vector2(HalfWidth, Height));

    /// <summary>The traps that stop him, and the floors that give way under one who stands on them.</summary>
    private static (List<Rect> Traps, List<Rect> Floors) Hazards()
    {
        var all = World.FindAll<Trap_Master>();
        return (
            [.. all.Where(Stops).Select(ReachOf)],
            [
                .. all.Where(trap => trap.Owner.FindInChildren<Trap_WreckedFloor>() is not null)
                    .Select(trap => ReachOf(trap)),
            ]
        );
    }

    /// <summary>
    /// How far he comes as he runs from there with no key pressed: up to <paramref name="to"/>, or until a wall, a step
    /// or a slope stops him or a pit swallows him, or one of the traps, when they are given, meets him.
    /// </summary>
    private static (float Reached, bool Met) Run(Vector2 feet, float to, List<Rect>? traps)
    {
        for (var (step, last) = (1, feet); ; step++)
        {
            if (traps is not null && traps.Exists(Body(last).Overlaps))
                return (last.X, true);
            if (last.X >= to)
                return (last.X, false);
            foreach (var height in Reaches)
            {
                var front = new Vector2(last.X + HalfWidth, last.Y + height);
                if (Physics.CastRay(front, Vector2.UnitX, Step, Walls, out var wall) && wall.Normal.Y < LeastUpright)
                    return (last.X, false);
            }
            var climb = Step * SteepestRise + LowStep;
            var origin = new Vector2(feet.X + step * Step, last.Y + climb);
            if (!Physics.CastRay(origin, -Vector2.UnitY, climb + Depth, Ground, out var floor) || floor.Distance <= 0)
                return (last.X, false);
            last = floor.Point;
        }
    }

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
