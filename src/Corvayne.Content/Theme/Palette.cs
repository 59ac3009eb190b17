/*
 * Names the interface's colours as red, green and blue in hexadecimal, and picks one for each
 * Tone. Static fields are set from top to bottom, so a colour made from another must stand below
 * it.
 */
namespace Corvayne.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Slate = Color.Hex(0x303F49);
    public static readonly Color Steel = Color.Hex(0x4C7A9E);
    /// <summary>
    /// Dim is this colour at 0.72 alpha, so a change here also tints the scene behind windows.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x0B0D16);
    public static readonly Color Parchment = Color.Hex(0xE3C6A7);
    public static readonly Color Ivory = Color.Hex(0xFFF6E0);
    public static readonly Color Faded = Color.Hex(0xBCC8CE);
    public static readonly Color Gold = Color.Hex(0xFFD566);
    public static readonly Color Orange = Color.Hex(0xFF8A0D);
    public static readonly Color Green = Color.Hex(0xA0FF60);
    public static readonly Color Moss = Color.Hex(0x62C236);
    public static readonly Color Red = Color.Hex(0xE04034);
    public static readonly Color Crystal = Color.Hex(0x62DDF5);

    /// <summary>Writing on parchment.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2A14);

    /// <summary>Around letters, so that they read on anything.</summary>
    public static readonly Color Outline = Color.Hex(0x24120C);

    /// <summary>Over the scene while a window is open.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.72f);

    /// <summary>
    /// Any tone without an arm of its own falls to Steel, so a newly added one gets that colour
    /// without an error.
    /// </summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Primary => Orange,
            Tone.Affordable => Moss,
            Tone.Danger => Red,
            _ => Steel,
        };
}
