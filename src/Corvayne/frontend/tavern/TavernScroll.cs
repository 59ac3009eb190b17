namespace Corvayne;

/// <summary>Lets the player drag the tavern's panorama sideways, and slides it back once he lets go.</summary>
public sealed class TavernScroll : Component, IDragHandler
{
    private const float RESET_DURATION = 0.9f;
    private const float RESET_DELAY = 0.2f;
    private const float VisibilityMargin = 1;

    /// <summary>While set, neither drags nor their ends are heard.</summary>
    public bool locked;
    public required UiRect tavernTransform;
    public required UiRect leftImageTransform;
    public required UiRect rightImageTransform;

    private Vector2 originPosition;
    private bool moveToOrigin;
    private Camera uiCam = null!;

    /// <summary>Where the panorama is in the world when its left or right end meets the screen's edge.</summary>
    private Vector2 leftPosition;
    private Vector2 rightPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (locked || moveToOrigin)
            return;
        if (leftPosition == Vector2.Zero)
            MeasureLimits();
        var approachingEnd = pointer.Delta.X > 0 ? leftImageTransform : rightImageTransform;
        if (approachingEnd.IsFullyVisibleFrom(uiCam, VisibilityMargin))
            return;

        tavernTransform.Offset = originPosition with { X = tavernTransform.Offset.X + pointer.Delta.X };
        var panorama = tavernTransform.Owner;
        if (panorama.Position.X > leftPosition.X)
            panorama.Position = leftPosition;
        else if (panorama.Position.X < rightPosition.X)
            panorama.Position = rightPosition;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (locked || moveToOrigin)
            return;
        moveToOrigin = true;
        tavernTransform
            .OffsetTo(originPosition, RESET_DURATION)
            .Eased(Ease.InCubic)
            .After(RESET_DELAY)
            .OnComplete(() => moveToOrigin = false);
    }

    protected override void OnWake()
    {
        originPosition = tavernTransform.Offset;
        uiCam = SceneReferences.Require<CamerasRefs>().uiCamera!;
    }

    private void MeasureLimits()
    {
        var middle = ScreenX(tavernTransform.Owner.Position);
        leftPosition = new Vector2(WorldX(middle - ScreenX(leftImageTransform.WorldBounds.Min)), 0);
        rightPosition = new Vector2(-WorldX(ScreenX(rightImageTransform.WorldBounds.Max) - middle), 0);

        float ScreenX(Vector2 world) => uiCam.WorldToScreen(world).X;

        float WorldX(float screenX) => uiCam.ScreenToWorld(new Vector2(screenX, 0)).X;
    }
}
