namespace Corvayne;

/// <summary>The side of an attach point on which a block comes to lie.</summary>
public enum Side
{
    Left,
    Right,
}
