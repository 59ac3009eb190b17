namespace Corvayne.Content;

/// <summary>Keeps its object level with another, in its own plane.</summary>
public sealed class Escorting : Component
{
    public required SceneObject Leader { get; init; }

    protected override void OnLateFrame() => Owner.Position = Leader.Position;
}
