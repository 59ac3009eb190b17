namespace Corvayne.Engine;

/// <summary>One baked texture: a PNG file whose colours are already multiplied by their alpha.</summary>
public sealed class TexturePage
{
    /// <summary>The full path of the picture.</summary>
    public required string File { get; init; }

    /// <summary>For a page made while the game runs: its RGBA texels from the top left, in place of a file.</summary>
    public byte[]? Pixels { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>Whether the page is one seamless tile, to be sampled with wrapping.</summary>
    public bool Repeats { get; init; }

    /// <summary>Where plain white is, so that untextured shapes stay in the batch. A tile has no such place.</summary>
    public Vector2 WhiteUv => new(2f / Width, 2f / Height);
}
