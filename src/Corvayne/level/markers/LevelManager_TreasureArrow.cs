/*
 * Keeps a queue of spawned chests and one arrow, hung from the camera, that serves the first of
 * them. A spawn event adds a chest and, if needed, spawns the arrow at zero scale; OnLateFrame
 * then updates the distance, turns the arrow, pops it up and finally sends it off with FlyTo. When
 * the flight ends, RecycleArrow resets the arrow for the next chest or gives it back if the queue
 * is empty. The arrow exists only while there is a target or a flight to finish.
 */
namespace Corvayne;

/// <summary>Hangs an arrow before the camera that counts down to the next chest and flies to it when it comes into view.</summary>
public sealed class LevelManager_TreasureArrow : Component
{
    private const int minVisibleDistance = 300;
    private const float hideArrowDuration = 2;
    private const float AppearDuration = 0.4f;
    private const float FadeDuration = hideArrowDuration / 2;
    private const float FadeDelay = hideArrowDuration / 3;

    /// <summary>The share of the remaining angle that it turns in a second.</summary>
    private const float TurnRate = 8;

    /// <summary>Measured from the main camera.</summary>
    public Vector3 arrowSpawnPosition = new(3, 0, 5);
    public Vector2 originScale = Vector2.One;

    private readonly List<SceneObject> spawnPointsTransforms = [];
    /// <summary>
    /// Where the last chest was passed or reached. The arrow for the next one stays hidden until
    /// the knight is beyond this point.
    /// </summary>
    private Vector2 lastSpawnPoints;
    private TreasureArrowRefs? treasureArrowRefs;
    private Camera mainCamera = null!;
    private Color arrowColor;
    private bool arrowVisible;
    private bool isMovingToTreasurePoint;

    private static float KnightX => Player_Master.Instance?.Owner.Position.X ?? 0;

    protected override void OnWake() => mainCamera = SceneReferences.Require<CamerasRefs>().mainCamera;

    protected override void OnEnable() =>
        LevelManager_Master.Instance?.EventInteractableSpawned += AddTreasureSpawnPoint;

    protected override void OnDisable() =>
        LevelManager_Master.Instance?.EventInteractableSpawned -= AddTreasureSpawnPoint;

    protected override void OnLateFrame()
    {
        if (spawnPointsTransforms is not [var chest, ..] || treasureArrowRefs is not { } arrow)
            return;

        var distance = UpdateDistance(arrow, chest);
        // The distance is rounded down, so half a unit short of the chest gives 0 and half a unit
        // past it gives -1, which ends the work for this frame.
        if (distance < 0)
            return;

        var pointer = arrow.arrowSprite.Owner;
        var turn = Maths.Turn(pointer.Rotation, (chest.Position - pointer.Position).Angle());
        // At 60 frames a second this turns about 13 percent of the remaining angle each frame. The
        // clamp keeps frames longer than an eighth of a second from overshooting.
        pointer.Rotation += turn * Maths.Clamp01(TurnRate * Time.Delta);
        // Pops up once for each target: at 299 but not yet at 300, and only after the previous
        // chest has been left behind.
        if (distance < minVisibleDistance && !arrowVisible && KnightX > lastSpawnPoints.X)
        {
            arrowVisible = true;
            arrow.Owner.ScaleTo(originScale, AppearDuration).Eased(Ease.OutBounce);
        }
        // A viewport x of 1 is the right edge of the view, so the flight begins when the chest
        // crosses it.
        if (!isMovingToTreasurePoint && mainCamera.WorldToViewport(chest.Position, chest.Z).X < 1)
            FlyTo(arrow, chest);
    }

    private static int UpdateDistance(TreasureArrowRefs arrow, SceneObject chest)
    {
        var distance = Maths.Floor(chest.Position.X - arrow.Owner.Position.X);
        arrow.milesText.SetNumber(distance);
        return distance;
    }

    private void AddTreasureSpawnPoint(SceneObject chest)
    {
        // Passed chests go first, so that a new one does not wait behind targets that no longer
        // matter.
        DropPassedTargets();
        if (spawnPointsTransforms.Contains(chest))
            return;

        spawnPointsTransforms.Add(chest);
        if (treasureArrowRefs is not null)
            return;

        treasureArrowRefs = PrefabNames.TreasureArrow.Spawn<TreasureArrowRefs>(mainCamera.Owner);
        // An alpha of 0 means that the colour has not been read yet. It is taken once from the
        // arrow as spawned, and ResetArrow uses it to undo the fade.
        if (arrowColor.A == 0)
            arrowColor = treasureArrowRefs.arrowSprite.Color;
        ResetArrow(treasureArrowRefs);
    }

    private void DropPassedTargets()
    {
        // The position has to be noted before the removal below discards the chest.
        if (spawnPointsTransforms.FindLast(IsPassed) is { } last)
            lastSpawnPoints = last.Position;
        spawnPointsTransforms.RemoveAll(IsPassed);

        static bool IsPassed(SceneObject chest) => chest.Position.X < KnightX;
    }

    private void ResetArrow(TreasureArrowRefs arrow)
    {
        // Running tweens are stopped first, or they would go on overwriting the colour, place and
        // scale set here.
        arrow.arrowSprite.KillTweens();
        arrow.milesText.KillTweens();
        arrow.Owner.KillTweens();
        arrow.Owner.At(arrowSpawnPosition.X, arrowSpawnPosition.Y, arrowSpawnPosition.Z).Scaled(0);
        arrow.arrowSprite.Color = arrow.milesText.Color = arrowColor;
        arrowVisible = false;
    }

    private void FlyTo(TreasureArrowRefs arrow, SceneObject chest)
    {
        // Blocks a second flight while this one lasts, even if another chest becomes first in the
        // queue.
        isMovingToTreasurePoint = true;
        // The target is read once, so the flight ends where the chest stood when it began.
        var (flier, target) = (arrow.Owner, chest.Position);
        // The fades and the shrinking start after two thirds of a second and last one second, so
        // the arrow has vanished shortly before the two-second flight ends.
        arrow.arrowSprite.FadeTo(0, FadeDuration).After(FadeDelay).Eased(Ease.InExpo);
        arrow.milesText.FadeTo(0, FadeDuration).After(FadeDelay).Eased(Ease.InExpo);
        flier.ScaleTo(0, FadeDuration).After(FadeDelay).Eased(Ease.InExpo);
        Tween.To(flier, () => flier.Z, z => flier.Z = z, chest.Z, hideArrowDuration);
        flier.MoveTo(target, hideArrowDuration).OnComplete(() => RecycleArrow(arrow, chest, target));
    }

    // The chest may have been dropped from the queue on the way, and those after it must stay.
    private void RecycleArrow(TreasureArrowRefs arrow, SceneObject chest, Vector2 reached)
    {
        lastSpawnPoints = reached;
        // Removing by object rather than by index does nothing if the chest has already been
        // dropped.
        spawnPointsTransforms.Remove(chest);
        isMovingToTreasurePoint = false;
        ResetArrow(arrow);
        if (spawnPointsTransforms is [var next, ..])
        {
            // The label gets the next chest's distance right away, though the arrow stays at zero
            // scale until OnLateFrame pops it up.
            UpdateDistance(arrow, next);
            return;
        }
        arrow.Recycle();
        // Cleared so that the next chest to spawn brings a new arrow.
        treasureArrowRefs = null;
    }
}
