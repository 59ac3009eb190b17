namespace Corvayne.Content;

/// <summary>Shows a piece only while none of those whose place it shares is switched on.</summary>
public sealed class Understudy : Component
{
    public required SceneObject Piece { get; init; }
    public required SceneObject[] For { get; init; }

    protected override void OnLateFrame() => Piece.SetActive(!Array.Exists(For, static other => other.IsActive));
}
