namespace Corvayne.Engine;

/// <summary>
/// A camera's way of putting the world on the screen. Everything lies in planes that face the camera, so perspective
/// is no more than a scale for each depth.
/// </summary>
/// <param name="Eye">Where the camera is.</param>
/// <param name="HalfHeight">Half the height in view: everywhere, or in perspective at one unit from the eye.</param>
/// <param name="Perspective">Whether things shrink with distance.</param>
public readonly record struct Projection(Vector3 Eye, float HalfHeight, bool Perspective)
{
    private const float Nearest = 0.05f;

    /// <summary>Whether the plane at z is in front of the eye. A flat view sees every plane.</summary>
    public bool Faces(float z) => !Perspective || z - Eye.Z >= Nearest;

    public float PixelsPerUnit(float z) =>
        Screen.Height / 2f / (Perspective ? HalfHeight * MathF.Max(z - Eye.Z, Nearest) : HalfHeight);

    /// <summary>The part of the plane at z that is in view.</summary>
    public Rect View(float z) => Rect.Around(Eye.AsVector2(), Screen.Size / PixelsPerUnit(z));

    public Vector2 ToScreen(Vector2 world, float z) =>
        (world - Eye.AsVector2()) * PixelsPerUnit(z) + Screen.Bounds.Center;

    public Vector2 ToWorld(Vector2 screen, float z) =>
        (screen - Screen.Bounds.Center) / PixelsPerUnit(z) + Eye.AsVector2();

    /// <summary>The eye is subtracted before scaling, so that pictures hold still ten thousand units out.</summary>
    public Matrix3x2 ToScreen(in Matrix3x2 world, float z)
    {
        var matrix = world * PixelsPerUnit(z);
        matrix.Translation = ToScreen(world.Translation, z);
        return matrix;
    }
}
