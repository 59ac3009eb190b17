namespace Corvayne;

/// <summary>Keeps its object at the angle at which it woke, however its parents turn.</summary>
public sealed class FixRotation : Component
{
    private float rotation;

    protected override void OnWake() => rotation = Owner.Rotation;

    protected override void OnLateFrame() => Owner.Rotation = rotation;
}
