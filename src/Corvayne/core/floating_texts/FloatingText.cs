namespace Corvayne;

/// <summary>A request for a text that floats away from a place in the interface and fades.</summary>
public sealed class FloatingText
{
    /// <summary>Already translated.</summary>
    public string? text;
    public Color color;
    public float fontSize = 30;
    public SceneObject? parentTransform;

    /// <summary>Where the text starts, local to its parent.</summary>
    public Vector2 spawnOffset;
    public Direction moveDirection = Direction.Top;
    public float moveDistance = 100;

    /// <summary>Seconds of the whole flight.</summary>
    public float duration = 3;

    /// <summary>Seconds before the text begins to shrink and fade.</summary>
    public float hideDelay = 2;
    public Ease hideEase = Ease.InQuint;

    /// <summary>Only <see cref="Bottom"/> floats down; every other direction floats up.</summary>
    public enum Direction
    {
        Top,
        Left,
        Right,
        Bottom,
        None = 100,
    }
}
