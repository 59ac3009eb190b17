/*
 * Holds the stone as a static body until activation makes it dynamic, then watches its speed in
 * each late frame. It must first pass the rolling speed; only after that can a spell of near
 * stillness freeze it into a tinted, static body. If it touches the knight while not frozen it
 * shatters instead, and trapTriggered then blocks activation, freezing and further hits until
 * ResetStone runs on the next enable.
 */
namespace Corvayne;

/// <summary>A boulder that rolls through vines, shatters on the knight, and turns harmless where it comes to rest.</summary>
public sealed class Trap_RollingStone : TrapPart
{
    // Squares of speeds.
    private const float RollingSpeed = 20;
    /// <summary>
    /// Both limits are compared with LengthSquared: rolling begins above a speed of about 4.5, and
    /// rest lies below about 0.028.
    /// </summary>
    private const float RestingSpeed = 0.0008f;

    private const float RestSeconds = 0.2f;
    private const float FreezeSeconds = 0.1f;
    private const float FadeSeconds = 0.2f;
    private const int CrushingBlow = 1000;
    private const int SoundRoll = 0;
    private const int SoundShatter = 1;

    public bool freezeAfterStop = true;
    public required Color freezeColor;
    public required SpriteRenderer spriteRenderer;
    public ParticleEmitter? shatters;

    private bool trapTriggered;
    private Body rigidbody2d = null!;
    private Collider collider2d = null!;
    private DateTime lastMoveTime;
    private Vector2 originPosition;
    private Color originColor;
    private bool moveStarted;

    private bool IsFrozen => rigidbody2d.Frozen == Freeze.All;

    protected override void OnWake()
    {
        base.OnWake();
        (rigidbody2d, collider2d) = (Owner.Get<Body>(), Owner.Get<Collider>());
        (originPosition, originColor) = (Owner.LocalPosition, spriteRenderer.Color);
    }

    protected override void OnEnable()
    {
        ResetStone();
        trapMaster.EventEnterTrap += TrapTriggered;
        trapMaster.EventActivateTrap += ActivateTrap;
        trapMaster.EventDeactivateTrap += FreezeStone;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= TrapTriggered;
        trapMaster.EventActivateTrap -= ActivateTrap;
        trapMaster.EventDeactivateTrap -= FreezeStone;
    }

    protected override void OnLateFrame()
    {
        if (!freezeAfterStop || rigidbody2d.Kind == BodyKind.Static)
            return;
        // A stone just set loose is still slow, so rest is not looked for until it has once rolled
        // fast. Otherwise it could freeze where it started.
        if (!moveStarted)
        {
            moveStarted = IsMoveStarted();
        }
        else if (IsStoneStopped())
        {
            FreezeStone();
            trapMaster.CallEventStopTrapSound();
        }
    }

    private void ResetStone()
    {
        // Tweens go first, as a fade or tint still running would overwrite the colour restored
        // below.
        spriteRenderer.KillTweens();
        trapTriggered = false;
        (collider2d.IsTrigger, collider2d.Enabled) = (false, true);
        (rigidbody2d.Kind, rigidbody2d.Frozen) = (BodyKind.Static, Freeze.None);
        (Owner.LocalPosition, spriteRenderer.Color) = (originPosition, originColor);
    }

    private void ActivateTrap()
    {
        // It may have been run into before it was set off.
        if (trapTriggered)
            return;
        // Starts the rest clock, so that time from before the activation does not count as
        // stillness.
        lastMoveTime = App.UtcNow;
        (rigidbody2d.Kind, rigidbody2d.Simulated) = (BodyKind.Dynamic, true);
        trapMaster.CallEventPlayTrapSound(SoundRoll);
    }

    private bool IsMoveStarted() => rigidbody2d.Velocity.LengthSquared() > RollingSpeed;

    /// <summary>
    /// Also keeps the clock: each reading at or above RestingSpeed restarts it. A halt of 0.1
    /// seconds is therefore forgiven, while more than 0.2 unbroken seconds counts as a stop.
    /// </summary>
    private bool IsStoneStopped()
    {
        if (rigidbody2d.Velocity.LengthSquared() >= RestingSpeed)
            lastMoveTime = App.UtcNow;
        return (App.UtcNow - lastMoveTime).TotalSeconds > RestSeconds;
    }

    private void FreezeStone()
    {
        if (trapTriggered || IsFrozen || rigidbody2d.Kind == BodyKind.Static)
            return;
        (rigidbody2d.Frozen, rigidbody2d.Kind) = (Freeze.All, BodyKind.Static);
        spriteRenderer.TintTo(freezeColor, FreezeSeconds);
    }

    private void TrapTriggered(SceneObject other)
    {
        // This does not depend on the knight or on the stone's state: whatever it touches on this
        // layer takes the blow, if a Trap_Master is found above it.
        if (other.Layer == Layers.Destructable)
            other.FindInParents<Trap_Master>()?.CallEventReduceDurability(CrushingBlow);
        if (IsKnight(other) && !trapTriggered && !IsFrozen)
            Shatter();
    }

    private void Shatter()
    {
        trapTriggered = true;
        (collider2d.IsTrigger, collider2d.Enabled) = (true, false);
        trapMaster.CallEventDoDamage();
        rigidbody2d.Kind = BodyKind.Static;
        spriteRenderer.FadeTo(0, FadeSeconds);
        shatters?.Play();
        trapMaster.CallEventStopTrapSound();
        trapMaster.CallEventPlayTrapSound(SoundShatter);
    }
}
