namespace Corvayne.Engine;

/// <summary>A corner of a shape, in the space of whatever draws it.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
