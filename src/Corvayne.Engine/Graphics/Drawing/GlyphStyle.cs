namespace Corvayne.Engine;

/// <summary>How a distance-field glyph is inked. The field is the page's alpha, with the letter's edge at 0.5.</summary>
/// <param name="Weight">How far the letter is thickened, in field values.</param>
/// <param name="Softness">How wide its edge is blurred, in field values.</param>
public readonly record struct GlyphStyle(float Weight, float Softness = 0);
