namespace Corvayne.Engine;

/// <summary>A disc around the offset. It stays round, and grows with the larger axis of the scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Trace(Outline target, in Matrix3x2 matrix) =>
        target.Trace(matrix, Offset, [Vector2.Zero], closed: false, Radius);
}
