/*
 * Turns the chosen activation method into one hub event, EventActivateTrap, raised after a delay.
 * Remote calls, visibility, the dragon's roar and the distance check go through ActivateTrap,
 * which is latched; level start and block activation run the delay routine directly. OnEnable
 * hooks up the sources, and OnDisable unhooks them, clears the latch and tells the other trap
 * parts to stop.
 */
namespace Corvayne;

/// <summary>Decides when a trap starts working, and stops it when it is put away.</summary>
public sealed class Trap_Activator : TrapPart
{
    /// <summary>Seconds of real time.</summary>
    private const float PLAYER_DISTANCE_CHECK_INTERVAL = 0.5f;

    public TrapActivationMethod activationMethod;
    public float activationDelay;
    public IntRange activateDistanceRange;

    private float growRadius;
    /// <summary>
    /// Set as soon as a start is accepted, before its delay, and cleared only by OnDisable.
    /// </summary>
    private bool activated;
    private float activateDistance;
    private Renderer? picture;

    /// <summary>Starts the trap after its delay, once in each use.</summary>
    public void ActivateTrap()
    {
        if (activated)
            return;
        activated = true;
        // Ends the distance check as well as a waiting start, so a trap that was started from afar
        // no longer looks for the knight.
        StopRoutines();
        Run(ActivateTrapCoor());
    }

    /// <summary>The latch stays as it is, so a trap that was broken off is silent for the rest of this use.</summary>
    public void BreakActivateTrap() => StopRoutines();

    protected override void OnWake()
    {
        base.OnWake();
        if (activationMethod == TrapActivationMethod.BecameVisible)
            picture = Owner.FindInChildren<SpriteRenderer>();
        TakeDistances();
    }

    protected override void OnFirstFrame()
    {
        // Taken a second time for a dragon that was not there yet at wake-up. The activation
        // distance is rolled again too, and this roll replaces the first.
        TakeDistances();
        if (activationMethod == TrapActivationMethod.LevelStart)
            Run(ActivateTrapCoor());
    }

    protected override void OnEnable()
    {
        trapMaster.EventRemoteActivateTrap += ActivateTrap;
        trapMaster.EventDeactivateTrap += BreakActivateTrap;
        LevelManager_Master.Instance?.EventLevelFailed += BreakActivateTrap;
        Dragon_Master.Instance?.EventGrow += DragonGrow;
        picture?.BecameVisible += ActivateTrap;

        if (activationMethod == TrapActivationMethod.BlockActivate)
            Run(ActivateTrapCoor());
        else if (activationMethod == TrapActivationMethod.PlayerDistance)
            Run(CheckPlayerDistance());
    }

    protected override void OnDisable()
    {
        activated = false;
        trapMaster.EventRemoteActivateTrap -= ActivateTrap;
        // Unhooked before the hub call below, so this component does not answer its own
        // announcement.
        trapMaster.EventDeactivateTrap -= BreakActivateTrap;
        trapMaster.CallEventDeactivateTrap();
        LevelManager_Master.Instance?.EventLevelFailed -= BreakActivateTrap;
        Dragon_Master.Instance?.EventGrow -= DragonGrow;
        picture?.BecameVisible -= ActivateTrap;
    }

    private void TakeDistances()
    {
        activateDistance = Rng.Range((float)activateDistanceRange.min, activateDistanceRange.max);
        // Without a dragon the radius keeps the value it had, which is 0 at first, and then no
        // distance is below it.
        growRadius = Dragon_Master.Instance?.Owner.Find<Dragon_Grow>()?.growRadus ?? growRadius;
    }

    private void DragonGrow()
    {
        if (activationMethod == TrapActivationMethod.DragonGrow && IsInsideGrowRadius())
            ActivateTrap();
    }

    /// <summary>
    /// Depth counts here, unlike in IsKnightNear: a trap 3 across, 4 up and 12 deep from the dragon
    /// is 13 away, and a radius of 13 does not reach it.
    /// </summary>
    private bool IsInsideGrowRadius() =>
        Dragon_Master.Instance?.Owner is { } dragon
        && Vector3.Distance(new(dragon.Position, dragon.Z), new(Owner.Position, Owner.Z)) < growRadius;

    private bool IsKnightNear() =>
        Player_Master.Instance?.Owner is { } knight
        && Vector2.Distance(knight.Position, Owner.Position) < activateDistance;

    private IEnumerator<Wait> ActivateTrapCoor()
    {
        yield return Wait.Seconds(activationDelay);
        trapMaster.CallEventActivateTrap();
    }

    private IEnumerator<Wait> CheckPlayerDistance()
    {
        // Waits before it looks, so even a knight who stands beside the trap sets it off half a
        // second after the enable at the earliest.
        do yield return Wait.RealSeconds(PLAYER_DISTANCE_CHECK_INTERVAL);
        while (!IsKnightNear());
        ActivateTrap();
    }
}
