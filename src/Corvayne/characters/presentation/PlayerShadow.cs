/*
 * Casts a ray down from the knight's collider in each late frame and lays the shadow where it
 * hits. His height above that point, measured against his current jump height, sets scale and
 * alpha, and the surface normal sets the tilt.
 */
namespace Corvayne;

/// <summary>The knight's shadow on the ground, which shrinks and fades as he rises.</summary>
public sealed class PlayerShadow : Component
{
    private const float skinWidth = 0.25f;
    private const float minScale = 0.3f;
    private const float maxScale = 1;
    private const float minAlpha = 0.2f;
    private const float maxAlpha = 0.7f;
    private const float hitDistance = 10;

    public required LayerMask collisionMask;
    public Vector2 shadowOffset;

    private Player_Master knight = null!;
    private SpriteRenderer spriteRenderer = null!;
    private Vector2 originScale;

    protected override void OnWake()
    {
        knight = Owner.FindInParents<Player_Master>()!;
        spriteRenderer = Owner.Get<SpriteRenderer>();
        // Each frame scales from this value and not from the current scale, so the shrinking does
        // not build up.
        originScale = Owner.LocalScale;
    }

    protected override void OnLateFrame()
    {
        var body = knight.boxCollider.Bounds;
        if (!Physics.CastRay(body.Grown(-skinWidth).Min, -Vector2.UnitY, hitDistance, collisionMask, out var hit))
        {
            // Zero scale hides the shadow when no ground is in reach; the next hit sets the scale
            // afresh.
            Owner.LocalScale = Vector2.Zero;
            return;
        }

        var (height, jumpHeight) = (body.Min.Y - hit.Point.Y, knight.JumpHeight);
        Owner.LocalScale = originScale * StaticFunctions.Linear(height, 0, jumpHeight, maxScale, minScale);
        spriteRenderer.SetAlpha(
            height <= jumpHeight ? StaticFunctions.Linear(height, 0, jumpHeight, maxAlpha, minAlpha) : 0
        );

        // It lies along the slope.
        Owner.Rotation = hit.Normal.Angle() - 90;
        // The offset is turned with the slope, so the rotation must be set first.
        Owner.Position = hit.Point + shadowOffset.Rotated(Owner.Rotation);
    }
}
