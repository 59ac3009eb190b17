namespace Corvayne.Engine;

/// <summary>A component that shows a tinted sprite, in the world or in the interface.</summary>
public interface IPicture
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
}
