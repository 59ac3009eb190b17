/*
 * Runs a cycle of burning and resting, with a collider that grows along with the flames. The hub's
 * activation starts ShowFirewall, which plays sound and particles, opens the collider, waits, and
 * hides it all again. The activated flag says whether fire burns and playerInsideTrap, kept by the
 * base class, whether the knight is in reach; damage needs both. Deactivation stops the routine
 * wherever it stands.
 */
namespace Corvayne;

/// <summary>A column of fire that flares up and dies down. Without both of its periods it burns for good.</summary>
public sealed class Trap_FireWall : TrapZone
{
    private const int SoundBurn = 0;

    // Seconds between two burns, and of one burn.
    public required float idlePeriod;
    public required float activatiedTime;

    public required float activeColliderOffsetY;
    public required float activeColliderSizeY;

    /// <summary>Seconds that the flame takes to reach its height.</summary>
    public required float activationDuration;

    private List<ParticleEmitter> particleSystems = null!;
    private BoxCollider boxCollider2D = null!;
    private float idleColliderSizeY;
    private float idleColliderOffsetY;
    private bool activated;
    private Routine? trapCoroutine;
    /// <summary>
    /// Has a meaning only while trapCoroutine runs and no fire burns, which is why SecondsToBurn
    /// checks both first.
    /// </summary>
    private float nextBurnTime;

    /// <summary>Zero while it burns, and endless while no burn is coming.</summary>
    public float SecondsToBurn =>
        activated ? 0
        : trapCoroutine is { IsRunning: true } ? nextBurnTime - Time.Now
        : float.PositiveInfinity;

    protected override void OnWake()
    {
        base.OnWake();
        SetupTrap();
    }

    protected override void OnEnable()
    {
        // The base class hooks up the contact events here and ends a running entry in OnDisable,
        // so both base calls must stay.
        base.OnEnable();
        DeactivateCollider();
        trapMaster.EventActivateTrap += TrapActivate;
        trapMaster.EventDeactivateTrap += TrapDeactivate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        trapMaster.EventActivateTrap -= TrapActivate;
        trapMaster.EventDeactivateTrap -= TrapDeactivate;
    }

    protected override void OnKnightEntered() => DamagePlayer();

    private void SetupTrap()
    {
        // The idle size and offset are read before any growth has changed them, as later resets go
        // back to these values.
        boxCollider2D = Owner.Get<BoxCollider>();
        (idleColliderSizeY, idleColliderOffsetY) = (boxCollider2D.Size.Y, boxCollider2D.Offset.Y);
        particleSystems = Owner.FindAllInChildren<ParticleEmitter>();
        foreach (var flames in particleSystems)
            flames.Duration = activatiedTime;
    }

    private void TrapActivate()
    {
        trapCoroutine?.Stop();
        trapCoroutine = Run(ShowFirewall(0));
    }

    private void TrapDeactivate()
    {
        // Only the routine and the flames are stopped here, because Trap_Audio fades its sounds on
        // the same hub event.
        trapCoroutine?.Stop();
        StopFlames();
        activated = false;
    }

    private IEnumerator<Wait> ShowFirewall(float delay)
    {
        // The first burn has no delay. With 3 seconds idle and 2 of burning, fire burns from 0 to
        // 2 and from 5 to 7; at second 4, SecondsToBurn gives 5 - 4 = 1.
        for (; ; delay = idlePeriod)
        {
            nextBurnTime = Time.Now + delay;
            yield return Wait.Seconds(delay);
            trapMaster.CallEventPlayTrapSound(SoundBurn);
            foreach (var flames in particleSystems)
                flames.Play();
            ActivateCollider();
            // Leaves the fire burning with activated still true, so SecondsToBurn stays 0 until a
            // deactivation or disable.
            if (activatiedTime <= 0 || idlePeriod <= 0)
                yield break;
            yield return Wait.Seconds(activatiedTime);
            HideFirewall();
        }
    }

    private void HideFirewall()
    {
        trapMaster.CallEventStopTrapSound();
        StopFlames();
        DeactivateCollider();
    }

    private void StopFlames()
    {
        foreach (var flames in particleSystems)
            flames.Stop();
    }

    private void ActivateCollider()
    {
        activated = true;
        // Hits a knight who was already inside when the fire came up. One who enters later is hit
        // through OnKnightEntered.
        DamagePlayer();
        Tween.Value(boxCollider2D, 0, 1, activationDuration, SetColliderGrowth);
    }

    private void DeactivateCollider()
    {
        activated = false;
        // A growth that outlasts the burn would otherwise go on and enlarge the collider again
        // after the reset.
        boxCollider2D.KillTweens();
        SetColliderGrowth(0);
    }

    /// <summary>
    /// Size and offset move together so that the foot can stay in place: from size 1, offset 0 to
    /// size 5, offset 2, a share of 0.5 gives size 3, offset 1, and the lower edge stays at -0.5.
    /// </summary>
    private void SetColliderGrowth(float share)
    {
        boxCollider2D.Size = boxCollider2D.Size with { Y = Maths.Lerp(idleColliderSizeY, activeColliderSizeY, share) };
        boxCollider2D.Offset = boxCollider2D.Offset with
        {
            Y = Maths.Lerp(idleColliderOffsetY, activeColliderOffsetY, share),
        };
    }

    private void DamagePlayer()
    {
        if (playerInsideTrap && activated)
            trapMaster.CallEventDoDamage();
    }
}
