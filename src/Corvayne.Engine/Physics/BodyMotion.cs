using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>Carries a dynamic body's state into the solver and back out to its transform.</summary>
internal sealed class BodyMotion(Body body)
{
    private readonly SolverBody solved = new(dynamic: true);

    // Positions are relative to the solver's origin as it was at the last step; angles are degrees.
    private Vector2 origin;
    private (Vector2 Position, float Angle) before;
    private (Vector2 Position, float Angle) now;

    /// <summary>What was last written to the transform. Anything else found there is a teleport.</summary>
    private (Vector2 Position, float Angle)? shown;

    private (Vector2 Position, float Angle) Placement => (body.Owner.Position, body.Owner.Rotation);

    private Vector2 FreeAxes => new((body.Frozen & Freeze.X) == 0 ? 1 : 0, (body.Frozen & Freeze.Y) == 0 ? 1 : 0);

    public void Forget() => shown = null;

    public void BeforeStep()
    {
        now.Position += origin - Solver.Origin;
        origin = Solver.Origin;
        FollowTeleport();
        before = now;

        solved.Fit(CollectionsMarshal.AsSpan(body.Colliders), Placement.Position, Placement.Angle);
        solved.Weigh(body.Mass);
        solved.Place(now.Position, now.Angle);

        var native = solved.Native;
        var velocity = body.Velocity + Physics.Gravity * (body.GravityScale * Time.FixedDelta);
        native.FixedRotation = (body.Frozen & Freeze.Rotation) != 0;
        native.LinearVelocity = (velocity * FreeAxes).ToSolver();
        native.AngularVelocity = native.FixedRotation ? 0 : float.DegreesToRadians(body.Spin);
        (native.LinearDamping, native.AngularDamping) = (body.Drag, body.SpinDrag);
        body.Owner.Find<Hinge>()?.Hold(solved);
    }

    public void AfterStep()
    {
        var (position, angle) = solved.ReadPlacement();
        now = (position * FreeAxes + before.Position * (Vector2.One - FreeAxes), angle);
        body.Velocity = solved.Native.LinearVelocity.FromSolver() * FreeAxes;
        body.Spin = float.RadiansToDegrees(solved.Native.AngularVelocity);
        Write(now.Position, now.Angle);
    }

    /// <summary>Puts the object at a share of the way through the last step.</summary>
    public void Show(float fraction)
    {
        if (!body.IsFree || shown is null)
            return;
        FollowTeleport();
        Write(
            before.Position + (now.Position - before.Position) * fraction,
            Maths.Lerp(before.Angle, now.Angle, fraction)
        );
    }

    private void FollowTeleport()
    {
        var (position, angle) = Placement;
        if (position != shown?.Position)
            before.Position = now.Position = position - origin;
        if (angle != shown?.Angle)
            before.Angle = now.Angle = angle;
    }

    private void Write(Vector2 position, float angle)
    {
        (body.Owner.Position, body.Owner.Rotation) = (origin + position, angle);
        shown = Placement;
    }
}
