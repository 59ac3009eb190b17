namespace Corvayne.Engine;

/// <summary>
/// One frame's picture as batches of lit triangles on the screen. Whoever draws calls <see cref="Place"/>, perhaps sets
/// a material, and adds shapes in its own space; later shapes cover earlier ones.
/// </summary>
public sealed partial class DrawList
{
    private readonly GrowingList<ScreenVertex> vertices = new(8192);
    private readonly Batcher batcher = new();
    private readonly Stack<Rect> outerClips = new();
    private Matrix3x2 toScreen = Matrix3x2.Identity;
    private Matrix3x2 screenToMask;
    private Sprite? mask;
    private Rect clip = Screen.Bounds;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; private set; } = Color.Black;

    /// <summary>The view of the camera that is drawing.</summary>
    public Projection Projection { get; private set; }

    /// <summary>Applies to the shapes that follow, until the next <see cref="Place"/>.</summary>
    public Material Material { get; set; }

    /// <summary>Multiplies the alpha of every shape that follows. Whoever lowers it puts it back.</summary>
    public float Opacity { get; set; } = 1;

    public ReadOnlySpan<ScreenVertex> Vertices => vertices.Items;
    public ReadOnlySpan<int> Indices => batcher.Indices;
    public ReadOnlySpan<DrawBatch> Batches => batcher.Batches;

    internal Lighting Lighting { get; } = new();

    /// <summary>Starts an empty picture, seen flat in screen pixels until a camera takes over.</summary>
    public void Begin(Color background)
    {
        Background = background;
        vertices.Count = 0;
        batcher.Clear();
        Look(new Projection(new Vector3(Screen.Bounds.Center, 0), Screen.Height / 2f, false), Color.White);
    }

    /// <summary>Sorts the shapes into batches.</summary>
    public void Finish() => batcher.Finish();

    /// <summary>Sets the space of the shapes that follow, and goes back to the unlit material and no mask.</summary>
    public void Place(in Matrix3x2 world, float z = 0)
    {
        toScreen = Projection.ToScreen(world, z);
        Material = Material.Unlit;
        mask = null;
    }

    /// <summary>Confines drawing to the box, given in the current space, within any clip that already holds.</summary>
    public void PushClip(Rect box)
    {
        outerClips.Push(clip);
        clip = clip.Intersection(box.Transformed(toScreen));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Until the next <see cref="Place"/>, shows pictures only where the sprite, so placed, is solid.</summary>
    public void MaskWith(Sprite sprite, in Matrix3x2 world, float z)
    {
        var quad = sprite.WorldQuad;
        var square = new Matrix3x2(quad.Width, 0, 0, quad.Height, quad.Min.X, quad.Min.Y);
        mask = sprite;
        if (!Matrix3x2.Invert(square * Projection.ToScreen(world, z), out screenToMask))
            screenToMask = new Matrix3x2(0, 0, 0, 0, -1, -1);
    }

    /// <summary>Whether anything of the box, given in the current space, would be seen.</summary>
    public bool Shows(Rect box) => IsInClip(box.Transformed(toScreen));

    internal void Look(Projection projection, Color ambient)
    {
        Projection = projection;
        Lighting.Reset(ambient);
        ResetState();
    }

    /// <summary>Drops what one renderer may have left behind, should it have thrown half-way.</summary>
    internal void ResetState()
    {
        outerClips.Clear();
        clip = Screen.Bounds;
        Opacity = 1;
        Place(Matrix3x2.Identity);
    }

    private bool IsInClip(Rect bounds) => clip.Width > 0 && clip.Height > 0 && clip.Overlaps(bounds);

    private DrawState PictureState(TexturePage? page, float lowestAlpha)
    {
        var shading =
            page is null ? Shading.Flat
            : mask is not null ? Shading.Masked
            : Material.Dissolve > 0 ? Shading.Dissolving
            : Shading.Picture;
        var opaque = Material is { Opaque: true, Glow: 0, Dissolve: 0 } && mask is null && lowestAlpha * Opacity >= 1;
        return new DrawState(shading, page, mask, opaque, clip);
    }

    /// <summary>Colours a corner whose screen position is set. Unless lights reach it, the light is the ambient.</summary>
    private void Shade(Color color, bool lit, ref ScreenVertex corner)
    {
        var alpha = Math.Clamp(color.A * Opacity, 0, 1);
        var shade = new Vector3(color.R, color.G, color.B) * alpha;
        if (Material.Lighting > 0)
        {
            var light = lit ? Lighting.At(corner.Position) : Lighting.Ambient;
            shade *= Vector3.Lerp(Vector3.One, light, Material.Lighting);
        }
        corner.Color = new Vector4(shade, alpha * (1 - Material.Glow));
        corner.Detail = mask is null
            ? new Vector2(Material.Dissolve, 0)
            : Vector2.Transform(corner.Position, screenToMask);
    }
}
