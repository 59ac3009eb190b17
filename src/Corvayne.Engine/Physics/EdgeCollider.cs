using System.Collections.Immutable;

namespace Corvayne.Engine;

/// <summary>An open chain of lines that is solid from both sides and has no inside.</summary>
public sealed class EdgeCollider : Collider
{
    public required ImmutableArray<Vector2> Points
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Outline target, in Matrix3x2 matrix) =>
        target.Trace(matrix, Offset, Points.AsSpan(), closed: false);
}
