namespace Corvayne;

/// <summary>One floating text, and the request that it shows.</summary>
public sealed class FloatingTextRefs : AutoReferencer<FloatingTextRefs>
{
    public required Label text;

    /// <summary>The scale at which it was spawned, before the animation doubles it.</summary>
    public float textScale = 1;
    public FloatingText floatingText = new();

    /// <summary>1 for a text that floats up, -1 for one that sinks.</summary>
    public float Heading => floatingText.moveDirection == FloatingText.Direction.Bottom ? -1 : 1;
}
