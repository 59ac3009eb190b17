namespace Corvayne.Content;

/// <summary>A wedge of rock that splits the corridor up to the block's right end. Both lines start at its tip.</summary>
/// <param name="Floor">The ground of the upper branch, which runs under the block's ceiling.</param>
/// <param name="Roof">The ceiling of the lower branch, which runs on the block's ground.</param>
public sealed record ForkPlan(Line Floor, Line Roof);
