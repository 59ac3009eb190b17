namespace Corvayne.Content;

/// <summary>
/// Keeps the sheet that takes the tavern's clicks over the room as the room's camera drifts and breathes, so that a
/// prop is clicked, and dragged, where it is seen.
/// </summary>
public sealed class SheetOverRoom : Component
{
    /// <summary>The camera that films the room, below the one that follows the panorama.</summary>
    public required Camera Lens { get; init; }

    /// <summary>The camera's size at which a pixel of the sheet is a pixel of the painting.</summary>
    public required float RestSize { get; init; }

    protected override void OnLateFrame()
    {
        var zoom = RestSize / Lens.OrthographicSize;
        Owner.LocalScale = new Vector2(zoom);
        Owner.LocalPosition = -Lens.Owner.LocalPosition / Room.UnitsPerPixel * zoom;
    }
}
