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

    /// <summary>
    /// Where the panorama is when its left or right end meets the edge of the screen at rest, in the space of its parent.
    /// The parent may be carried about and scaled as the room's view drifts and breathes; a limit measured in the world
    /// at such a moment would let the room's edge into sight once the view came back.
    /// </summary>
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
        if (panorama.LocalPosition.X > leftPosition.X)
            panorama.LocalPosition = leftPosition;
        else if (panorama.LocalPosition.X < rightPosition.X)
            panorama.LocalPosition = rightPosition;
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
        var panorama = tavernTransform.Owner;
        var parent = panorama.Parent!;
        Matrix3x2.Invert(parent.WorldMatrix, out var toParent);
        // At rest the parent's box is the screen; a parent without one rests as the world does.
        var screen =
            parent.Find<UiRect>()?.Bounds
            ?? new Rect(
                uiCam.ScreenToWorld(Vector2.Zero),
                uiCam.ScreenToWorld(new Vector2(Screen.Width, 0))
            ).Transformed(toParent);
        var middle = panorama.LocalPosition.X;
        leftPosition = new Vector2(screen.Min.X + middle - X(leftImageTransform.WorldBounds.Min), 0);
        rightPosition = new Vector2(screen.Max.X - (X(rightImageTransform.WorldBounds.Max) - middle), 0);

        float X(Vector2 world) => Vector2.Transform(world, toParent).X;
    }
}
