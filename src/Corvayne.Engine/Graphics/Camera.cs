namespace Corvayne.Engine;

/// <summary>A view of the world, looking along +z. Cameras are drawn over one another in the order of their depth.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is drawn first, which is the world's; none in a scene without cameras.</summary>
    public static Camera? Main => Rendering.Cameras.Count > 0 ? Rendering.Cameras[0] : null;

    public int Depth { get; init; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    public bool Perspective { get; set; }

    /// <summary>Half the height in view, in world units. A perspective camera keeps the value but does not use it.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From bottom to top, in degrees. At 90, half the height in view equals the distance.</summary>
    public float FieldOfView { get; set; } = 90;

    /// <summary>Only the main camera's shows.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The light on lit materials where no point light reaches.</summary>
    public Color Ambient { get; set; } = Color.White;

    public Projection Projection =>
        new(
            new Vector3(Owner.Position, Owner.Z),
            Perspective ? MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) : OrthographicSize,
            Perspective
        );

    /// <summary>The part of the plane at z that is in view.</summary>
    public Rect View(float z = 0) => Projection.View(z);

    /// <summary>X and Y run from 0 to 1 across the view, from its lower left; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector2 world, float z = 0) =>
        new(WorldToScreen(world, z) / Screen.Size, z - Owner.Z);

    /// <summary>To pixels of the 1280 x 720 screen, from its lower left.</summary>
    public Vector2 WorldToScreen(Vector2 world, float z = 0) => Projection.ToScreen(world, z);

    public Vector2 ScreenToWorld(Vector2 screen, float z = 0) => Projection.ToWorld(screen, z);

    protected override void OnEnable()
    {
        var cameras = Rendering.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Rendering.Cameras.Remove(this);
}
