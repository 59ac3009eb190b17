/*
 * Switches off the knight's control, damage, sound and collision components when the hub raises
 * EventDisablePlayer; his object stays active, and nothing here switches them on again.
 */
namespace Corvayne;

/// <summary>Leaves the knight still, safe and silent behind the results.</summary>
public sealed class Player_Disable : KnightComponent
{
    protected override void OnEnable() => Knight.EventDisablePlayer += DisablePlayer;

    protected override void OnDisable() => Knight.EventDisablePlayer -= DisablePlayer;

    private void DisablePlayer()
    {
        foreach (var component in Owner.Components)
            if (component is Player_Controller or Player_TakeDamage or Player_Sounds or Controller2D)
                component.Enabled = false;
    }
}
