using System.Collections.Immutable;

namespace Corvayne.Engine;

/// <summary>A filled outline. It may be concave and run either way round, but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    public required ImmutableArray<Vector2> Points
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Outline target, in Matrix3x2 matrix) =>
        target.Trace(matrix, Offset, Points.AsSpan(), closed: true);
}
