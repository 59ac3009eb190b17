/*
 * Raises the damage event for each enter event that the knight causes, and listens only while it
 * is enabled.
 */
namespace Corvayne;

/// <summary>Fixed spikes: one hit for each touch.</summary>
public sealed class Trap_Spikes : TrapPart
{
    protected override void OnEnable() => trapMaster.EventEnterTrap += EnterTrap;

    protected override void OnDisable() => trapMaster.EventEnterTrap -= EnterTrap;

    private void EnterTrap(SceneObject other)
    {
        if (IsKnight(other))
            trapMaster.CallEventDoDamage();
    }
}
