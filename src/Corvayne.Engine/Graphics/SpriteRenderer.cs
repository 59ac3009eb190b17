namespace Corvayne.Engine;

/// <summary>Draws a sprite with its pivot on the object, a hundred art units to one unit of the object's space.</summary>
public sealed class SpriteRenderer : Renderer, IPicture
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Lit;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>While set, the sprite shows only inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    public override Rect Bounds =>
        Sprite is null
            ? new Rect(Owner.Position, Owner.Position)
            : Sprite.Bounds.Transformed(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * Placement);

    private Matrix3x2 Placement =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Owner.WorldMatrix : Owner.WorldMatrix;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        list.Place(Placement, Owner.Z);
        list.Material = Material;
        if (Mask is not null)
            list.MaskWith(Mask.Sprite, Mask.Owner.WorldMatrix, Mask.Owner.Z);
        list.AddSprite(Sprite, Color);
    }
}
