/*
 * Shakes the floor's visible part for timeToDestroy seconds after the first touch, and lets the
 * progress of that shake choose the cracked sprite. Showing the last sprite turns the body
 * dynamic, switches the collider off and fades the picture. The shaking flag stays set from the
 * touch until ResetTrap, so one use gives one collapse. The body is simulated only after the
 * renderer has come into view or the floor has given way.
 */
namespace Corvayne;

/// <summary>A stretch of floor that shakes at a touch, cracks and falls away.</summary>
public sealed class Trap_WreckedFloor : TrapPart
{
    private const float ShakeStrength = 0.1f;

    public float timeToDestroy = 1;

    /// <summary>From the least broken to the most. The floor falls as the last one is shown.</summary>
    public required Sprite[] brokenParts;
    public int vibrationStrengthMin = 5;
    public int vibrationStrengthMax = 13;

    private SpriteRenderer spriteRenderer = null!;
    private ParticleEmitter shatersParticleSystem = null!;
    private Body rigidbody2d = null!;
    private Collider collider2d = null!;
    private Sprite? originSprite;
    private Vector2 originPosition;
    private bool shaking;

    protected override void OnWake()
    {
        base.OnWake();
        spriteRenderer = Owner.FindInChildren<SpriteRenderer>()!;
        shatersParticleSystem = Owner.FindInChildren<ParticleEmitter>()!;
        (rigidbody2d, collider2d) = (Owner.FindInChildren<Body>()!, Owner.Get<Collider>());
        (originSprite, originPosition) = (spriteRenderer.Sprite, rigidbody2d.Owner.LocalPosition);
    }

    protected override void OnEnable()
    {
        trapMaster.EventEnterTrap += TrapTriggered;
        spriteRenderer.BecameVisible += Simulate;
        spriteRenderer.BecameInvisible += StopSimulating;
        ResetTrap();
    }

    protected override void OnDisable()
    {
        trapMaster.EventEnterTrap -= TrapTriggered;
        spriteRenderer.BecameVisible -= Simulate;
        spriteRenderer.BecameInvisible -= StopSimulating;
        // The shake belongs to the renderer's object and the fade to the renderer itself, so each
        // is ended separately. A shake left running would go on calling ReplaceBrokenParts.
        spriteRenderer.Owner.KillTweens();
        spriteRenderer.KillTweens();
    }

    private void Simulate() => rigidbody2d.Simulated = true;

    private void StopSimulating() => rigidbody2d.Simulated = false;

    private void ResetTrap()
    {
        shaking = false;
        // The body has moved if the floor fell, so it returns to the place noted in OnWake.
        rigidbody2d.Owner.LocalPosition = originPosition;
        (spriteRenderer.Sprite, spriteRenderer.Color) = (originSprite, spriteRenderer.Color with { A = 1 });
        shatersParticleSystem.Stop();
        (rigidbody2d.Kind, rigidbody2d.Simulated) = (BodyKind.Static, false);
        collider2d.Enabled = true;
    }

    private void TrapTriggered(SceneObject other)
    {
        if (shaking)
            return;
        shaking = true;
        shatersParticleSystem.Play();
        // One is added so that vibrationStrengthMax itself can be drawn.
        var vibrato = Rng.Range(vibrationStrengthMin, vibrationStrengthMax + 1);
        spriteRenderer
            .Owner.ShakePosition(ShakeStrength, timeToDestroy, vibrato, fadeOut: false)
            .OnUpdate(ReplaceBrokenParts);
    }

    /// <summary>
    /// Stage 0 keeps the whole floor, and stage n shows brokenParts[n - 1]; with three sprites,
    /// stage 3 drops it. An empty array never gets past stage 0, so such a floor only shakes.
    /// </summary>
    private void ReplaceBrokenParts(float elapsedPercentage)
    {
        // A long frame may leap past the last stage.
        var stage = Math.Min(Wear.Stage(elapsedPercentage, brokenParts.Length), brokenParts.Length);
        // The second test also keeps DestroyTrap from running again, since the last sprite is
        // already showing on any later update.
        if (stage < 1 || spriteRenderer.Sprite == brokenParts[stage - 1])
            return;
        spriteRenderer.Sprite = brokenParts[stage - 1];
        if (stage == brokenParts.Length)
            DestroyTrap();
    }

    private void DestroyTrap()
    {
        (rigidbody2d.Simulated, rigidbody2d.Kind, rigidbody2d.Frozen) = (true, BodyKind.Dynamic, Freeze.None);
        // Without its collider the floor holds nobody up, and no longer meets anything as it
        // falls.
        collider2d.Enabled = false;
        spriteRenderer.FadeTo(0, shatersParticleSystem.Duration);
    }
}
