namespace Corvayne.Engine;

/// <summary>A named moment of a clip, <paramref name="At"/> seconds from its start.</summary>
public sealed record ClipEvent(float At, string Name, float Value = 0);
