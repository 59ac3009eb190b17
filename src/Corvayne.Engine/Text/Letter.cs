namespace Corvayne.Engine;

/// <summary>A character or inline picture with what the tags around it ask for. Lengths are in points.</summary>
internal record struct Letter(char Character, Font Font, float Size, Color? Color, float Alpha, TextAlign? Align)
{
    public const char PictureMark = '\uFFFC';

    /// <summary>The address of the link that it is part of.</summary>
    public string? Link { get; init; }

    /// <summary>Null for blanks.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's quad, from the pen on the baseline.</summary>
    public Rect Quad { get; set; }

    public float Advance { get; set; }

    /// <summary>The shift towards or away from the letter before, when that is on the same line.</summary>
    public float Kerning { get; set; }
}
