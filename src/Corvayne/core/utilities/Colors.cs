/*
 * Builds each palette colour from its hex code on every read, and gives two kinds of drawable the
 * same call for setting opacity.
 */
namespace Corvayne;

/// <summary>The interface's shared colours.</summary>
public static class Colors
{
    public static Color darkGray => Color.Hex(0x303F49);
    public static Color orange => Color.Hex(0xFF8A0D);
    public static Color green => Color.Hex(0xA0FF60);
    public static Color red => Color.Hex(0xFF5C4D);
    public static Color whiteBrown => Color.Hex(0xE3C6A7);

    public static Color GetChangedAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Writes the whole colour back with only its alpha replaced, so the tint stays.
    /// </summary>
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}
