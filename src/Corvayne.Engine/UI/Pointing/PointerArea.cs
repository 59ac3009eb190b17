namespace Corvayne.Engine;

/// <summary>Makes a box take the pointer although nothing is drawn in it.</summary>
public sealed class PointerArea : Component;
