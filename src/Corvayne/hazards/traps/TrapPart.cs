namespace Corvayne;

/// <summary>A component of a trap. It talks to the others only through the hub on its object or above it.</summary>
public abstract class TrapPart : Component
{
    protected Trap_Master trapMaster = null!;

    /// <summary>For use once he has touched the trap, or it has been set off by him.</summary>
    protected static Player_Master Knight => Player_Master.Instance!;

    protected static bool IsKnight(SceneObject other) => other.Tag == Player_Master.Instance?.Owner.Tag;

    protected override void OnWake() =>
        trapMaster = Owner.FindInParents<Trap_Master>() ?? throw new InvalidOperationException($"{this} has no hub.");
}
