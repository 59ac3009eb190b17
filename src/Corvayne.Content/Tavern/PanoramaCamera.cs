namespace Corvayne.Content;

/// <summary>Moves the camera so that the room stays under the panorama as that is dragged.</summary>
public sealed class PanoramaCamera : Component
{
    public required UiRect Panorama { get; init; }

    protected override void OnLateFrame() => Owner.LocalPosition = -Panorama.Offset * Room.UnitsPerPixel;
}
