/*
 * Passes its own activation on to the Trap_Master objects that it found among its children on
 * waking. Enabling it again does not clear the activated flag.
 */
namespace Corvayne;

/// <summary>Rumbles and sets off every trap below it, once in its life.</summary>
public sealed class Trap_Rockfall : TrapPart
{
    private const int SoundRumble = 0;

    private List<Trap_Master> rocks = null!;
    private bool activated;

    protected override void OnWake()
    {
        base.OnWake();
        rocks = Owner.FindAllInChildren<Trap_Master>();
    }

    protected override void OnEnable() => trapMaster.EventActivateTrap += ActivateTrap;

    protected override void OnDisable() => trapMaster.EventActivateTrap -= ActivateTrap;

    private void ActivateTrap()
    {
        if (activated)
            return;
        trapMaster.CallEventPlayTrapSound(SoundRumble);
        // Set before the loop, so an activation that comes back while the rocks are being called
        // is ignored.
        activated = true;
        foreach (var rock in rocks)
            rock.CallEventRemoteActivateTrap();
    }
}
