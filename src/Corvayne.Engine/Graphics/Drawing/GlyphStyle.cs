namespace Corvayne.Engine;

/// <summary>How a distance-field glyph is inked. The field is the page's alpha, with the letter's edge at 0.5.</summary>
/// <param name="Outline">The outline's colour; it fades with the glyph's own alpha.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letter, in field values.</param>
/// <param name="Weight">How far the letter itself is thickened, in field values.</param>
public readonly record struct GlyphStyle(Color Outline, float OutlineWidth, float Weight = 0);
