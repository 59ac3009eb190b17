/*
 * Takes a summoned item from its appearance to its removal. The show event runs `Summon`, which
 * holds the body still while the picture grows, then `Fall` lets it drop. The first trigger
 * contact with ground or a platform plays the landing, and `Settle` freezes the item shortly
 * after. Apart from that chain, `OnLateFrame` watches the distance to the knight and sets off
 * `Vanish`. `isGrounded` and `destroyStarted` keep landing and removal from starting twice, until
 * `Summon` resets them.
 */
namespace Corvayne;

/// <summary>An item that pops into the air, falls, and waits until it is taken or left far behind.</summary>
public abstract class SummonedItem(SummonedParts parts, float popDelay, float popSeconds, Ease popEase) : ItemComponent
{
    private const float LIFE_TIME = 4;
    private const float DISTANCE_TO_DESTROY = 12;
    private const float SettleSeconds = 0.7f;

    private readonly ParticleEmitter appearEffect = parts.AppearEffect;
    private readonly ParticleEmitter landingEffect = parts.LandingEffect;
    private readonly SceneObject sprite = parts.Picture;
    private readonly SoundClip landingSound = parts.LandingSound;
    private readonly Body rigidbody2d = parts.Body;
    private readonly BoxCollider boxCollider2D = parts.Box;

    private bool isGrounded;
    private bool destroyStarted;
    /// <summary>
    /// The picture's full size, read in `OnWake` before the picture is shrunk to nothing; the pop
    /// grows back to it.
    /// </summary>
    private Vector2 originScale;

    /// <summary>
    /// Undoes the detaching done in `Summon`. It runs on pick-up and before removal, so that the
    /// puff belongs to the item again instead of staying behind in the level.
    /// </summary>
    public void ResetAppearEffect()
    {
        appearEffect.Owner.SetActive(false);
        appearEffect.Owner.SetParent(Owner);
        appearEffect.Owner.At(0, 0).Turned(0).Scaled(1);
    }

    protected override void OnWake()
    {
        originScale = sprite.LocalScale;
        sprite.LocalScale = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        itemMaster.EventShowItem += Summon;
        itemMaster.EventPickUpItem += ResetAppearEffect;
    }

    protected override void OnDisable()
    {
        itemMaster.EventShowItem -= Summon;
        itemMaster.EventPickUpItem -= ResetAppearEffect;
    }

    protected override void OnContactEnter(Contact contact)
    {
        // The solid box can touch the ground as well, so only contacts of the trigger count, and
        // only the first after each summoning.
        if (isGrounded || !contact.IsTrigger || contact.Object.Layer is not (Layers.Ground or Layers.Platform))
            return;

        isGrounded = true;
        landingEffect.Owner.SetActive(true);
        landingEffect.Play();
        SoundManager.Instance?.PlaySingle(landingSound);
        // The body stays dynamic for this long, so that it can come to rest before it is frozen.
        After(SettleSeconds, Settle);
    }

    protected override void OnLateFrame()
    {
        if (destroyStarted || Player_Master.Instance is not { } knight)
            return;
        // Measured in a straight line, in any direction. An item that starts 8 ahead and 5 above
        // is about 9.4 away, which is near enough to stay.
        if (Vector2.Distance(Owner.Position, knight.Owner.Position) < DISTANCE_TO_DESTROY)
            return;

        // Keeps later frames from starting more timers. A knight who comes back within range does
        // not stop the one already running.
        destroyStarted = true;
        After(LIFE_TIME, Vanish);
    }

    private void Summon()
    {
        (destroyStarted, isGrounded) = (false, false);
        // The box must be solid for the landing, while the static body hangs in the air until the
        // pop is done.
        boxCollider2D.IsTrigger = false;
        rigidbody2d.Kind = BodyKind.Static;
        sprite.LocalScale = Vector2.Zero;
        landingEffect.Owner.SetActive(false);
        ResetAppearEffect();

        // The puff stays in the air while the item falls out of it.
        appearEffect.Owner.SetParent(null);
        appearEffect.Owner.SetActive(true);
        appearEffect.Play();
        // The fall waits for delay and growth together: 0.625 seconds for the pumpkin, 0.5 for the
        // gift.
        sprite.ScaleTo(originScale, popSeconds).After(popDelay).Eased(popEase).OnComplete(Fall);
    }

    private void Fall() => rigidbody2d.Kind = BodyKind.Dynamic;

    private void Settle()
    {
        // Frozen first, since a body that could still fall would drop through the ground once its
        // box is only a trigger.
        rigidbody2d.Kind = BodyKind.Static;
        boxCollider2D.IsTrigger = true;
    }

    private void Vanish()
    {
        // The item may have stopped running during the wait, and then there is nothing to remove.
        if (!IsRunning)
            return;

        ResetAppearEffect();
        itemMaster.CallEventDestroyItem(0);
    }
}

/// <summary>The summoned pumpkin, which swells into view.</summary>
public sealed class Item_Pumpkin(SummonedParts parts)
    : SummonedItem(parts, popDelay: 0.125f, popSeconds: 0.5f, Ease.OutBack);

/// <summary>The summoned gift, which bounces into view.</summary>
public sealed class Item_XmasGift(SummonedParts parts)
    : SummonedItem(parts, popDelay: 0.1f, popSeconds: 0.4f, Ease.OutBounce);

/// <summary>What a summoned item's template provides. The body needs a trigger too, by which it feels the ground.</summary>
public sealed record SummonedParts(
    ParticleEmitter AppearEffect,
    ParticleEmitter LandingEffect,
    SceneObject Picture,
    SoundClip LandingSound,
    Body Body,
    BoxCollider Box
);
