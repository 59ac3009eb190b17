using System.Runtime.CompilerServices;

namespace Corvayne.Engine;

/// <summary>A character in its place, in the label's own space. Effects may move and recolour its corners.</summary>
public struct Glyph
{
    public GlyphCorners Corners;

    public char Character { get; internal init; }
    public float Baseline { get; internal init; }

    /// <summary>False for blanks and line breaks.</summary>
    public readonly bool IsVisible => Sprite is not null;

    /// <summary>Whether it is an inline picture rather than a letter.</summary>
    public readonly bool IsPicture => Character == Letter.PictureMark;

    internal Sprite? Sprite { get; init; }

    internal string? Link { get; init; }

    /// <summary>The room that it takes in its line, blank or not.</summary>
    internal Rect Cell { get; init; }

    /// <summary>The size of its type.</summary>
    internal float Em { get; init; }
}

/// <summary>Bottom left, top left, top right, bottom right.</summary>
[InlineArray(4)]
public struct GlyphCorners
{
    private Vertex first;
}
