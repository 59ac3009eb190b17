namespace Corvayne.Engine;

/// <summary>A blurred copy of a label's letters and their outline, drawn behind them. Without an offset it is a glow.</summary>
/// <param name="Offset">In ems, with y up.</param>
/// <param name="Softness">The width of the blur in ems. A wide outline leaves less room for it.</param>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Softness = 0.12f);
