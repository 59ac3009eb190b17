/*
 * Hangs with physics and collision off until its activation event, then waits, shakes and falls as
 * one routine. The activation method decides the delay; for a stalactite that comes into view, the
 * delay aims the drop at the knight's arrival, with an error that shrinks over distance. Once it
 * falls, the first touch of the knight, ground, platform or obstacle breaks it, and only the
 * knight is stunned and hurt. OnEnable puts everything back as OnWake recorded it, so the same
 * object can be used again.
 */
namespace Corvayne;

/// <summary>Shakes, drops and breaks; on the knight's head it stuns and hurts him. Its parent is given its size.</summary>
public sealed class Trap_Stalactite : TrapPart
{
    /// <summary>The most seconds that it shakes before it drops.</summary>
    private const float activationDelay = 0.8f;
    private const float scaleStrength = 0.2f;
    private const float rotateStrength = 5;
    private const float stalactiteGravityScale = 3;
    private const float stalactiteMass = 50;

    private const float RemoteFallDelay = 0.2f;
    private const float LeastFallRange = 0.1f;
    private const float UsualKnightSpeed = 8;
    private const float ShakeSeconds = 1.6f;
    private const float SuddenShakeSeconds = 0.4f;
    private const float DustLingers = 0.5f;
    private const float ShardsLinger = 2;
    private const int SoundShake = 0;

    public required Color activatedColor;
    public float scaleSpread;
    public required SceneObject destroyParticleContainer;
    public required SceneObject dustParticleContainer;
    public required PrefabNames destroyParticlePrefabName;
    public required PrefabNames dustParticlePrefabName;
    public required SpriteRenderer spriteRenderer;

    /// <summary>
    /// The unscaled value from the settings. GetCurrentFallDelayRange works out the scaled one on
    /// each call and leaves this as it is.
    /// </summary>
    private float fallDelayRange;
    private Body rigidbody2d = null!;
    private PolygonCollider polygonCollider2D = null!;
    private Trap_Collision trapCollision = null!;
    private Animator animator = null!;
    private Vector2 originPosition;
    private Sprite? originSprite;
    private Color originColor;
    private ParticleEmitter? dustParticle;

    /// <summary>From its first shake until it breaks.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>By how many seconds the drop may miss the knight's arrival; it tightens with every step of distance.</summary>
    public static float FallRange(float range, float decreasePercent, int steps) =>
        MathF.Max(range * (1 - decreasePercent * steps / 100), LeastFallRange);

    protected override void OnWake()
    {
        base.OnWake();
        rigidbody2d = Owner.Get<Body>();
        polygonCollider2D = Owner.Get<PolygonCollider>();
        trapCollision = Owner.Get<Trap_Collision>();
        animator = Owner.FindInChildren<Animator>()!;
        fallDelayRange = Settings.difficultySettings.Traps.stalactiteFallDelayRange;
        (originPosition, originSprite, originColor) = (
            Owner.LocalPosition,
            spriteRenderer.Sprite,
            spriteRenderer.Color
        );
    }

    protected override void OnEnable()
    {
        // With stalactites turned off it deactivates its object and returns before subscribing, so
        // no event can set it off.
        if (Settings.gameSettings.disableStalactites)
        {
            Owner.SetActive(false);
            return;
        }
        ResetTrap();
        trapMaster.EventEnterTrap += ActivateTrap;
        trapMaster.EventActivateTrap += ActivateFall;
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= ActivateTrap;
        trapMaster.EventActivateTrap -= ActivateFall;
        // One that fell into a chasm never broke.
        RecycleDustParticle();
    }

    private void ResetTrap()
    {
        IsLoose = false;
        // The punches run on the object and the tint on the renderer, so both sets of tweens have
        // to be ended before position and colour are restored.
        Owner.KillTweens();
        spriteRenderer.KillTweens();
        // While it hangs it can touch nothing; BeginFall turns both of these on again.
        polygonCollider2D.Enabled = trapCollision.Enabled = false;
        (rigidbody2d.Simulated, rigidbody2d.Kind) = (false, BodyKind.Static);
        (Owner.LocalPosition, spriteRenderer.Sprite, spriteRenderer.Color) = (
            originPosition,
            originSprite,
            originColor
        );
        // A new size is drawn at each enable: a scaleSpread of 0.2 gives 0.8 to 1.2 times. It goes
        // on the parent, which must exist, and leaves the object's own scale to the shake.
        Owner.Parent!.LocalScale = new Vector2(Rng.Range(1 - scaleSpread, 1 + scaleSpread));
    }

    private void ActivateFall()
    {
        // A null delay means that no routine starts, and the stalactite stays hanging.
        if (GetStalactiteFallDelayByActivationMethod() is { } delay)
            Run(ActivateStalactite(delay));
    }

    /// <summary>Null for the methods that do not suit a stalactite.</summary>
    private float? GetStalactiteFallDelayByActivationMethod()
    {
        switch (Owner.Get<Trap_Activator>().activationMethod)
        {
            case TrapActivationMethod.RemoteActivator:
                return RemoteFallDelay;
            case TrapActivationMethod.BecameVisible:
                // A knight who stands still would make the division below fail to give a usable
                // time, so a usual speed stands in.
                var speed = Knight.Speed > 0 ? Knight.Speed : UsualKnightSpeed;
                // Seconds until he is level with it. At 16 units and a speed of 8 that is 2, and
                // with a range of 0.5 the delay falls between 1.5 and 2.5.
                var arrival = MathF.Abs(Owner.Position.X - Knight.Owner.Position.X) / speed;
                var range = GetCurrentFallDelayRange();
                return Rng.Range(arrival - range, arrival + range);
            case TrapActivationMethod.DragonGrow:
                return Rng.Range(1, GetCurrentFallDelayRange() / 2);
            default:
                return null;
        }
    }

    private float GetCurrentFallDelayRange()
    {
        var difficulty = Settings.difficultySettings;
        var steps = DistanceScaling.Steps(Knight.Owner.Position.X, difficulty.DiffIncreaseDistance);
        // A range of 1 with a decrease of 10 percent gives 0.7 after 3 steps. After 10 steps it
        // would be 0, but LeastFallRange holds it at 0.1.
        return FallRange(fallDelayRange, difficulty.Traps.stalactiteFallRangeDecreaseProc, steps);
    }

    private IEnumerator<Wait> ActivateStalactite(float delay)
    {
        // The shake is kept to the end of the delay. A delay of 2 waits 1.2 seconds in silence and
        // then shakes for 0.8; a delay of 0.5 shakes at once for all of it.
        if (delay > activationDelay)
        {
            yield return Wait.Seconds(delay - activationDelay);
            delay = activationDelay;
        }
        IsLoose = true;
        ShakeStalactite(delay);
        trapMaster.CallEventPlayTrapSound(SoundShake);
        yield return Wait.Seconds(delay);
        BeginFall();
    }

    private void ShakeStalactite(float delay)
    {
        var (vibrato, elasticity) = (Rng.Range(3, 10), Rng.Range(0.3f, 1));
        // The drop comes at most 0.8 seconds after the shake begins, so a shake of 1.6 seconds
        // goes on into the fall.
        var seconds = delay == 0 ? SuddenShakeSeconds : ShakeSeconds;
        spriteRenderer.TintTo(activatedColor, seconds);
        Owner.PunchScale(scaleStrength, seconds, vibrato, elasticity);
        Owner.PunchRotation(rotateStrength, seconds, vibrato, elasticity);
    }

    private void BeginFall()
    {
        polygonCollider2D.Enabled = trapCollision.Enabled = true;
        (rigidbody2d.Simulated, rigidbody2d.Kind) = (true, BodyKind.Dynamic);
        (rigidbody2d.GravityScale, rigidbody2d.Mass) = (stalactiteGravityScale, stalactiteMass);
        PlayDustParticle();
    }

    private void ActivateTrap(SceneObject other)
    {
        var hitKnight = IsKnight(other);
        // Touching an object on another layer neither breaks it nor stops it.
        if (!hitKnight && other.Layer is not (Layers.Ground or Layers.Platform or Layers.Obstacle))
            return;
        // Breaks before the knight is dealt with, so the collider is already off when the stun and
        // damage events go out.
        DestroyTrap();
        if (!hitKnight)
            return;
        Knight.CallEventStun(Owner.LocalScale.X);
        trapMaster.CallEventDoDamage();
        UpdateAchievements();
    }

    private void DestroyTrap()
    {
        IsLoose = false;
        polygonCollider2D.Enabled = false;
        rigidbody2d.Kind = BodyKind.Static;
        RecycleDustParticle();
        PlayDestroyAnimation();
        // Out of the camera's view it breaks without shards and without the sound that goes with
        // them.
        if (StaticFunctions.IsObjectInsideCameraView(Owner))
            PlayDestroyParticle();
    }

    private void PlayDestroyAnimation()
    {
        animator.Enabled = true;
        animator.SetTrigger(AnimConstants.Game.Destroy);
    }

    private void PlayDestroyParticle()
    {
        SpawnAndPlayParticle(destroyParticlePrefabName, destroyParticleContainer).Recycle(ShardsLinger);
        trapMaster.CallEventPlayRandomTrapSound([1, 2]);
    }

    private void PlayDustParticle() =>
        dustParticle = SpawnAndPlayParticle(dustParticlePrefabName, dustParticleContainer);

    /// <summary>
    /// Both breaking and being disabled come here. Clearing the field makes the second call do
    /// nothing, so one emitter is not recycled twice.
    /// </summary>
    private void RecycleDustParticle()
    {
        dustParticle?.Stop();
        dustParticle?.Recycle(DustLingers);
        dustParticle = null;
    }

    private static ParticleEmitter SpawnAndPlayParticle(PrefabNames effect, SceneObject parent)
    {
        var emitter = effect.Spawn<ParticleEmitter>(parent);
        // With a local scale of one, the emitter takes its size from the container it is put in.
        emitter.Owner.LocalScale = Vector2.One;
        emitter.Play();
        return emitter;
    }

    private static void UpdateAchievements() =>
        Achievements_Master.Instance?.CallEventIncrementAchievement("Stone Head", 1);
}
