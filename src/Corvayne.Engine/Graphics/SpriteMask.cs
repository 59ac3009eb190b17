namespace Corvayne.Engine;

/// <summary>An unseen shape; a sprite renderer that names it shows only where the shape is solid.</summary>
public sealed class SpriteMask : Component
{
    public required Sprite Sprite { get; set; }
}
