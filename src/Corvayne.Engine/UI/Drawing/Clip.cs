namespace Corvayne.Engine;

/// <summary>Keeps the pictures and the pointer of everything below its object inside its box.</summary>
public sealed class Clip : Component;
