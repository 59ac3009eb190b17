/*
 * Holds a hinged body still until trapMaster raises EventActivateTrap, then lets physics swing it
 * and turns contacts with the knight into damage and a push. OnEnable puts the body back in the
 * pose that OnWake stored, so a new use starts from the same hang. While it swings, OnLateFrame
 * follows the sideways velocity to sound its reversals, and TrapTriggered spaces out the hits.
 */
namespace Corvayne;

/// <summary>A spiked hammer that swings on a hinge once it is let go, and knocks the knight the way it is going.</summary>
public sealed class Trap_SpikeHummer : TrapLauncher
{
    /// <summary>Seconds between two hits.</summary>
    private const float damageTimeout = 0.5f;
    private const float KnockFactor = 1.3f;

    // Units a second.
    private const float KnockLift = 14;
    private const float TurningSpeed = 1;
    private const float LeastSpeedInControl = 1;

    private const int SoundRelease = 0;
    private const int SoundReversal = 1;
    private const int SoundHit = 2;

    public required Body hummerRigidbody2d;

    private List<Hinge> hinges = null!;
    private Vector2 originPosition;
    private float originRotation;
    private bool movingRight;
    /// <summary>
    /// Starts at the default of year 1, so the first hit is not held back. ResetTrap does not clear
    /// it.
    /// </summary>
    private DateTime lastDamageTime;

    private SceneObject Hammer => hummerRigidbody2d.Owner;

    protected override void OnWake()
    {
        base.OnWake();
        hinges = Owner.FindAllInChildren<Hinge>();
        (originPosition, originRotation) = (Hammer.LocalPosition, Hammer.LocalRotation);
    }

    protected override void OnEnable()
    {
        ResetTrap();
        trapMaster.EventEnterTrap += TrapTriggered;
        trapMaster.EventActivateTrap += ActivateTrap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        trapMaster.EventEnterTrap -= TrapTriggered;
        trapMaster.EventActivateTrap -= ActivateTrap;
    }

    protected override void OnLateFrame()
    {
        var speed = GetHummerVelocity().X;
        // The direction flips only past TurningSpeed on the other side, so jitter around zero
        // makes no sound. Moving right, a speed of -0.5 changes nothing, while -1.2 flips it once.
        if (movingRight ? speed >= -TurningSpeed : speed <= TurningSpeed)
            return;
        movingRight = !movingRight;
        trapMaster.CallEventPlayTrapSound(SoundReversal);
    }

    /// <summary>
    /// Makes the body static before moving it home. MathF.Abs drops the sign left by an earlier
    /// reset, so a limit of 30 under a negative X scale becomes -30 and stays -30 next time.
    /// </summary>
    private void ResetTrap()
    {
        hummerRigidbody2d.Kind = BodyKind.Static;
        (Hammer.LocalPosition, Hammer.LocalRotation) = (originPosition, originRotation);
        movingRight = true;
        // A mirrored hammer swings the other way.
        foreach (var hinge in hinges)
            hinge.LowerLimit = MathF.Abs(hinge.LowerLimit) * Maths.Sign(Owner.Scale.X);
    }

    private void ActivateTrap()
    {
        (hummerRigidbody2d.Kind, hummerRigidbody2d.Simulated) = (BodyKind.Dynamic, true);
        trapMaster.CallEventPlayTrapSound(SoundRelease);
    }

    private void TrapTriggered(SceneObject other)
    {
        if (!IsKnight(other) || (App.UtcNow - lastDamageTime).TotalSeconds < damageTimeout)
            return;
        lastDamageTime = App.UtcNow;
        trapMaster.CallEventPlayTrapSound(SoundHit);
        trapMaster.CallEventDoDamage();
        PushPlayer();
    }

    private void PushPlayer()
    {
        var knock = new Vector2(GetHummerVelocity().X * KnockFactor, KnockLift);
        Launch(knock, stun: knock.X <= LeastSpeedInControl);
    }

    private Vector2 GetHummerVelocity() => hummerRigidbody2d.Velocity;
}
