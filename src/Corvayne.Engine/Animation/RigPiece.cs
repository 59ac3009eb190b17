namespace Corvayne.Engine;

/// <summary>One piece of a cut-out figure, at rest. Without a sprite it is a joint or an anchor.</summary>
internal sealed record RigPiece
{
    /// <summary>A piece that is listed earlier; none puts it on the figure's root.</summary>
    public string? Parent { get; init; }
    public string? Sprite { get; init; }
    public Vector2 At { get; init; }
    public float Turn { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public int Order { get; init; }
    public Color Tint { get; init; } = Color.White;
    public float Alpha { get; init; } = 1;
    public bool Visible { get; init; } = true;
    public PieceLight Light { get; init; }

    public SceneObject Build(string name, Sprite? sprite)
    {
        var piece = new SceneObject(name).At(At).Turned(Turn).Scaled(Scale.X, Scale.Y);
        piece.SetActive(Visible);
        if (sprite is null)
            return piece;
        return piece.With(
            new SpriteRenderer
            {
                Sprite = sprite,
                SortingOrder = Order,
                Color = Tint.WithAlpha(Tint.A * Alpha),
                Material = Light switch
                {
                    PieceLight.Unlit => Material.Unlit,
                    PieceLight.Additive => Material.Additive,
                    _ => Material.Lit,
                },
            }
        );
    }
}

internal enum PieceLight
{
    Lit,
    Unlit,
    Additive,
}
