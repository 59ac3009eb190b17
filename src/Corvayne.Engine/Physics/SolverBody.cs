using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Corvayne.Engine;

/// <summary>Some colliders as one body of the solver. It is in the solver for every step before which it is placed.</summary>
internal sealed class SolverBody(bool dynamic)
{
    private readonly List<SolverShape> shapes = [];
    private bool wanted;
    private float? weighed;
    private (Vector2 Position, float Degrees)? placed;

    public NativeBody Native { get; } =
        new()
        {
            BodyType = dynamic ? BodyType.Dynamic : BodyType.Static,
            SleepingAllowed = false,
            IgnoreCCD = true,
        };

    /// <summary>Rebuilds the fixtures if the colliders have changed as seen from that place and angle in the world.</summary>
    public void Fit(ReadOnlySpan<Collider> colliders, Vector2 position, float degrees)
    {
        var fits = colliders.Length == shapes.Count;
        for (var i = 0; fits && i < colliders.Length; i++)
            fits = shapes[i].Matches(colliders[i], position, degrees);
        if (fits)
            return;

        // Only a body that is in the solver can give up its fixtures.
        Join();
        while (Native.FixtureList.Count > 0)
            Native.Remove(Native.FixtureList[^1]);
        shapes.Clear();
        weighed = null;
        foreach (var collider in colliders)
        {
            shapes.Add(new SolverShape(collider, position, degrees));
            foreach (var piece in shapes[^1].Pieces(dynamic))
                Native.Add(
                    new Fixture(piece)
                    {
                        Tag = collider,
                        Friction = collider.Friction,
                        Restitution = collider.Bounce,
                    }
                );
        }
    }

    /// <summary>Spreads the mass over the solid colliders or, where there are none, over the triggers.</summary>
    public void Weigh(float mass)
    {
        if (weighed == mass)
            return;
        weighed = mass;
        var hasSolids = shapes.Exists(static shape => !shape.IsTrigger);
        SetDensity(1, hasSolids);
        SetDensity(mass / Native.Mass, hasSolids);
    }

    public void Place(Vector2 position, float degrees)
    {
        wanted = true;
        Join();
        if (placed == (position, degrees))
            return;
        placed = (position, degrees);
        Native.SetTransform(position.ToSolver(), float.DegreesToRadians(degrees));
    }

    public (Vector2 Position, float Degrees) ReadPlacement()
    {
        placed = (Native.Position.FromSolver(), float.RadiansToDegrees(Native.Rotation));
        return placed.Value;
    }

    /// <summary>Leaves the solver unless it was placed since the last call; says whether it stays.</summary>
    public bool StayOrLeave()
    {
        var stays = wanted;
        wanted = false;
        if (!stays)
            Solver.World.Remove(Native);
        return stays;
    }

    private void Join()
    {
        if (Native.World is null)
            Solver.Add(this);
    }

    private void SetDensity(float density, bool solidsOnly)
    {
        foreach (var fixture in Native.FixtureList)
            fixture.Shape.Density = solidsOnly && fixture.Tag is Collider { IsTrigger: true } ? 0 : density;
        Native.ResetMassData();
    }
}
