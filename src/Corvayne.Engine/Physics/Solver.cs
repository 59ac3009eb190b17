using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Corvayne.Engine;

/// <summary>Moves the dynamic bodies. Its world holds only them and the solids close by, and is mostly empty.</summary>
internal static class Solver
{
    /// <summary>How far the newest body may be from the origin before that moves up to it.</summary>
    private const float OriginRange = 256;

    /// <summary>Solids this close to where a body can get in one step are taken in.</summary>
    private const float Lookahead = 0.5f;

    /// <summary>Steps are sliced so that no body leaps through a thin solid; the solver's own cure for that allocates.</summary>
    private const float LongestSlice = 0.1f;
    private const int MostSlices = 8;

    private static List<SolverBody> members = [];
    private static List<Collider> nearby = [];

    public static NativeWorld World { get; private set; } = CreateWorld();

    /// <summary>An immovable body at the origin, for hinges to hold on to.</summary>
    public static NativeBody Ground { get; private set; } = World.CreateBody();

    /// <summary>The world point that is the solver's zero. It follows the action, where floats would be too coarse.</summary>
    public static Vector2 Origin { get; private set; }

    public static void Step()
    {
        ColliderIndex.Update();
        FollowAction();
        var longestMove = 0f;
        foreach (var body in Body.Running)
        {
            if (!body.IsFree)
                continue;
            (body.Motion ??= new BodyMotion(body)).BeforeStep();
            var move = body.Velocity.Length() * Time.FixedDelta;
            longestMove = MathF.Max(longestMove, move);
            foreach (var collider in body.Colliders)
                TakeInObstacles(collider, move + Lookahead);
        }

        members.RemoveAll(static member => !member.StayOrLeave());
        if (members.Count == 0)
            return;
        var slices = Math.Clamp(Maths.Ceiling(longestMove / LongestSlice), 1, MostSlices);
        for (var i = 0; i < slices; i++)
            World.Step(Time.FixedDelta / slices);
        foreach (var body in Body.Running)
        {
            if (body.IsFree)
                body.Motion!.AfterStep();
        }
    }

    public static void Add(SolverBody member)
    {
        members.Add(member);
        World.Add(member.Native);
    }

    public static NativeVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this NativeVector vector) => new(vector.X, vector.Y);

    private static void FollowAction()
    {
        var x = Origin.X;
        foreach (var body in Body.Running)
        {
            if (body.IsFree)
                x = body.Owner.Position.X;
        }
        if (MathF.Abs(x - Origin.X) > OriginRange)
            Origin = new Vector2(MathF.Round(x), 0);
    }

    private static void TakeInObstacles(Collider moving, float reach)
    {
        if (moving.IsTrigger)
            return;
        ColliderIndex.Collect(moving.Bounds.Grown(reach), Physics.LayersMetBy(moving.Owner.Layer), nearby);
        foreach (var solid in nearby)
        {
            if (solid.IsTrigger || solid.Carrier is { IsFree: true })
                continue;
            var obstacle = solid.Obstacle ??= new SolverBody(dynamic: false);
            obstacle.Fit([solid], solid.Owner.Position, solid.Owner.Rotation);
            obstacle.Place(solid.Owner.Position - Origin, solid.Owner.Rotation);
        }
    }

    // Gravity is added body by body, since each has its own scale.
    private static NativeWorld CreateWorld()
    {
        var world = new NativeWorld(NativeVector.Zero);
        world.ContactManager.ContactFilter = Blocks;
        return world;
    }

    private static bool Blocks(Fixture first, Fixture second) =>
        first.Tag is Collider { IsTrigger: false } a
        && second.Tag is Collider { IsTrigger: false } b
        && Physics.LayersMeet(a.Owner.Layer, b.Owner.Layer);
}
