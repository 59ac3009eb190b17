namespace Corvayne.Engine;

// The plane of play is x to the right and y up; angles are degrees, anticlockwise. Z is depth, away from the camera.
public sealed partial class SceneObject
{
    private Matrix3x2 worldMatrix;
    private float worldZ;
    private int transformVersion;
    private bool transformStale = true;

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalZ
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A negative axis mirrors the object.</summary>
    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Z
    {
        get
        {
            RefreshTransform();
            return worldZ;
        }
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the local scales up to the root. An axis that a parent flattens cannot be set.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            LocalScale = new(
                above.X == 0 ? LocalScale.X : value.X / above.X,
                above.Y == 0 ? LocalScale.Y : value.Y / above.Y
            );
        }
    }

    /// <summary>Takes points from this object's space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return worldMatrix;
        }
    }

    /// <summary>Changes whenever the object or one of its parents has moved, turned or been scaled.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshTransform();
            return transformVersion;
        }
    }

    /// <summary>Raised at the first change of the world placement since it was last read.</summary>
    internal event Action? Moved;

    /// <summary>-1 when the object is mirrored, otherwise 1.</summary>
    internal float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin if the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        var matrix = WorldMatrix;
        return Matrix3x2.Invert(matrix, out var inverse)
            ? Vector2.TransformNormal(worldPoint - matrix.Translation, inverse)
            : Vector2.Zero;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidateTransform();
    }

    // A stale object has only stale children, so the walk can stop at the first one it meets.
    private void InvalidateTransform()
    {
        if (transformStale)
            return;
        transformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
        Moved?.Invoke();
    }

    private void RefreshTransform()
    {
        if (!transformStale)
            return;
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
        var (scale, position) = (LocalScale, LocalPosition);
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldZ = LocalZ + (Parent?.worldZ ?? 0);
        transformVersion++;
        transformStale = false;
    }
}
