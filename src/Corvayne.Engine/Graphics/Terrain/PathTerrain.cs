namespace Corvayne.Engine;

/// <summary>The upright ends of a closed shape at which it joins its neighbour, and so has neither wall nor cap.</summary>
[Flags]
public enum TerrainSeams
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

/// <summary>
/// Ground drawn from an outline, or a vine drawn along an open path. Textures line up with the world as it stands when
/// the terrain is first drawn after being enabled, so neighbours join without a seam and a moving piece keeps its look.
/// </summary>
public sealed class PathTerrain : Renderer
{
    private readonly TerrainShape shape = new();
    private bool stale = true;
    private (Vector2 Position, Vector2 Scale)? anchor;

    /// <summary>In the object's space. A closed outline may run either way round, but must not cross itself.</summary>
    public required IReadOnlyList<Vector2> Path
    {
        get;
        set => (field, stale) = (value, true);
    }

    public required TerrainMaterial Material
    {
        get;
        set => (stale, field) = (stale || field != value, value);
    }

    public bool Closed { get; init; } = true;
    public TerrainSeams Seams { get; init; }
    public Color Color { get; set; } = Color.White;
    public Material FillMaterial { get; set; } = Engine.Material.Lit;
    public Material EdgeMaterial { get; set; } = Engine.Material.Lit;

    public override Rect Bounds => Shape.Bounds.Transformed(Owner.WorldMatrix);

    protected internal override int Passes => TerrainShape.PartCount;

    private TerrainShape Shape
    {
        get
        {
            if (stale)
                Rebuild();
            return shape;
        }
    }

    /// <summary>Makes the mesh anew. Setting the path or the material does so by itself.</summary>
    public void Rebuild()
    {
        shape.Build(Path, Closed, Seams, Material);
        stale = false;
    }

    public override void Draw(DrawList list)
    {
        for (var pass = 0; pass < Passes; pass++)
            DrawPass(list, pass);
    }

    protected internal override void DrawPass(DrawList list, int pass)
    {
        var part = (TerrainPart)pass;
        list.Place(Owner.WorldMatrix, Owner.Z);
        list.Material = part == TerrainPart.Fill ? FillMaterial with { Opaque = true } : EdgeMaterial;
        var (scale, shift) = TextureMapping(part);
        Shape[part].Draw(list, Color, scale, new Vector2(shift.X % 1, shift.Y % 1));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        anchor = null;
    }

    private (Vector2 Scale, Vector2 Shift) TextureMapping(TerrainPart part)
    {
        var (position, scale) = anchor ??= (Owner.Position, Owner.Scale);
        if (part == TerrainPart.Fill && Material.Fill is { } fill)
        {
            var tile = fill.WorldSize * new Vector2(1, -1);
            return (scale / tile, position / tile);
        }
        if (Material.EdgeOf(part) is not { Tile.WorldSize.X: var length })
            return (Vector2.One, Vector2.Zero);
        var (stretch, start) =
            !Closed ? (1, 0)
            : part == TerrainPart.Sides ? (scale.Y, position.Y)
            : (scale.X, position.X);
        return (new Vector2(stretch / length, 1), new Vector2(start / length, 0));
    }
}
