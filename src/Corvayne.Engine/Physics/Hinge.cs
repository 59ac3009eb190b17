using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Corvayne.Engine;

/// <summary>Pins the dynamic body on its object to the parent, at the place where the anchor is when it wakes.</summary>
/// <remarks>
/// The limits are degrees from the pose at waking, anticlockwise as seen on screen, and may come in either order. A
/// mirrored parent does not mirror them.
/// </remarks>
public sealed class Hinge : Component
{
    private Vector2 pin;
    private float restRotation;
    private RevoluteJoint? joint;
    private SolverBody? held;

    public override WakeTier Tier => WakeTier.Engine;

    /// <summary>The point it swings about, in the object's space.</summary>
    public Vector2 Anchor { get; init; }

    public bool Limited { get; set; }
    public float LowerLimit { get; set; }
    public float UpperLimit { get; set; }

    /// <summary>How far it has swung, in the terms of the limits.</summary>
    public float Angle => (Owner.LocalRotation - restRotation) * (Owner.Parent?.Handedness ?? 1);

    protected override void OnWake()
    {
        restRotation = Owner.LocalRotation;
        pin = Owner.LocalPosition + (Anchor * Owner.LocalScale).Rotated(restRotation);
    }

    protected override void OnDisable()
    {
        if (held?.Native.JointList is not null)
            Solver.World.Remove(joint);
    }

    internal void Hold(SolverBody body)
    {
        if (!IsRunning)
            return;
        // A body that leaves the solver loses its joint.
        if (joint is null || body.Native.JointList is null)
        {
            held = body;
            joint = new RevoluteJoint(Solver.Ground, body.Native, default, default, useWorldCoordinates: false);
            Solver.World.Add(joint);
        }

        var parent = Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        joint.LocalAnchorA = (parent.Translation - Solver.Origin + Vector2.TransformNormal(pin, parent)).ToSolver();
        joint.LocalAnchorB = Vector2.TransformNormal(Anchor, Owner.WorldMatrix).Rotated(-Owner.Rotation).ToSolver();
        joint.ReferenceAngle = float.DegreesToRadians(Owner.Rotation - Angle);
        joint.LimitEnabled = Limited;
        joint.SetLimits(
            float.DegreesToRadians(MathF.Min(LowerLimit, UpperLimit)),
            float.DegreesToRadians(MathF.Max(LowerLimit, UpperLimit))
        );
    }
}
