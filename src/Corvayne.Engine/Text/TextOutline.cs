namespace Corvayne.Engine;

/// <summary>A ring of colour around a label's letters.</summary>
/// <param name="Width">In ems, up to about 0.13.</param>
public readonly record struct TextOutline(Color Color, float Width = 0.07f);
