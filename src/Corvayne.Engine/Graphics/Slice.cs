namespace Corvayne.Engine;

/// <summary>The borders of a nine-slice picture that do not stretch, in art units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
