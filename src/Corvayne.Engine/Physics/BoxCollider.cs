namespace Corvayne.Engine;

/// <summary>A rectangle around the offset that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void Trace(Outline target, in Matrix3x2 matrix)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        target.Trace(matrix, Offset, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], closed: true);
    }
}
