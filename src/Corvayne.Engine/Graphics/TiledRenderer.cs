namespace Corvayne.Engine;

/// <summary>Fills a box centred on the object with a repeating tile that can scroll: a waterfall, a far backdrop.</summary>
public sealed class TiledRenderer : Renderer
{
    /// <summary>A sprite whose art is marked as a tile.</summary>
    public required Sprite Sprite
    {
        get;
        set => field = value.Page.Repeats ? value : throw new ArgumentException($"'{value.Id}' is not a tile.");
    }

    /// <summary>In the object's units. The first tile starts at the lower left corner.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>In tiles. A growing y makes the picture run downwards, a growing x to the left.</summary>
    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Lit;

    public override Rect Bounds => Box.Transformed(Owner.WorldMatrix);

    private Rect Box => Rect.Around(Vector2.Zero, Size);

    public override void Draw(DrawList list)
    {
        var start = new Vector2(Offset.X % 1, Offset.Y % 1);
        var uv = new Rect(
            Sprite.Uv.Min + Sprite.Uv.Size * start,
            Sprite.Uv.Min + Sprite.Uv.Size * (start + Size / Sprite.WorldSize)
        );
        list.Place(Owner.WorldMatrix, Owner.Z);
        list.Material = Material;
        list.AddQuad(Sprite.Page, Box, uv, Color);
    }
}
