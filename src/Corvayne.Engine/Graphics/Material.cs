namespace Corvayne.Engine;

/// <summary>How a picture takes light and mixes with what lies behind it. Light and glow never break a batch.</summary>
public readonly record struct Material
{
    public static Material Unlit => default;
    public static Material Lit => new() { Lighting = 1 };
    public static Material Additive => new() { Glow = 1 };

    /// <summary>How far ambient and point lights count: 0 shows the art as painted, 1 is fully lit.</summary>
    public float Lighting { get; init; }

    /// <summary>0 covers what lies behind, 1 only adds light to it.</summary>
    public float Glow { get; init; }

    /// <summary>How much of the picture has burnt away: 0 is whole, 1 is gone.</summary>
    public float Dissolve { get; init; }

    /// <summary>Promises that the picture has no see-through texel, so that blending can be skipped. Set it on backdrops.</summary>
    public bool Opaque { get; init; }
}
