/*
 * Places the mark beside the player's best distance for the current level and rank and keeps it
 * bobbing. UpdatePosition needs OnWake to have stored the resting place, from which each bob
 * starts. On disabling, the bobbing stops, and the mark is destroyed if the knight has passed it.
 */
namespace Corvayne;

/// <summary>The bobbing mark that stands where the best run on this level and rank ended.</summary>
public sealed class BestScoreMark : Component
{
    private const int MILES_ADJUSTMENT = 2;
    private const float OFFSET_Y = 3;
    private const float ARROW_ANIMATION_OFFSET = 0.4f;
    private const float ARROW_ANIMATION_DURATION = 1;
    private const Ease ARROW_ANIMATION_EASE = Ease.InOutSine;
    private const float GroundReach = 30;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    public required SceneObject animateTransform;

    private Vector2 restingPlace;

    public void UpdatePosition(float blockPositionY)
    {
        var best = GameState.GetLevelHighMiles(GameState.CurrentLevel, GameState.CurrentRank);
        // A best of 500 on a block at height 4 gives the point (502, 7).
        var point = new Vector2(best + MILES_ADJUSTMENT, blockPositionY + OFFSET_Y);
        // Looks up to 30 units upwards first, then as far down. The mark stands 3 above the ground
        // hit, or at the point itself if neither ray hits.
        var ground =
            Physics.CastRay(point, Vector2.UnitY, GroundReach, Ground)
            ?? Physics.CastRay(point, -Vector2.UnitY, GroundReach, Ground);
        (Owner.Position, Owner.Z) = (ground?.Point + new Vector2(0, OFFSET_Y) ?? point, 0);

        // Going back to the resting place first keeps repeated calls from adding up their offsets.
        animateTransform
            .At(restingPlace)
            .MoveBy(new Vector2(0, ARROW_ANIMATION_OFFSET), ARROW_ANIMATION_DURATION)
            .Eased(ARROW_ANIMATION_EASE)
            .Yoyo();
    }

    protected override void OnWake() => restingPlace = animateTransform.LocalPosition;

    protected override void OnDisable()
    {
        animateTransform.KillTweens();
        // Without a knight the comparison is false and the mark stays.
        if (Player_Master.Instance?.Owner.Position.X > Owner.Position.X)
            Owner.Destroy();
    }
}
