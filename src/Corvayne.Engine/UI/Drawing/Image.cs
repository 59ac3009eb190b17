namespace Corvayne.Engine;

/// <summary>The way in which an image shows only a share of itself.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// A sprite stretched over its box, or plain colour if it has none. A sprite with slice borders keeps its corners whole.
/// </summary>
public sealed class Image : Graphic, IMeasurable, IPicture
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.Size != value?.Size;
            field = value;
            if (resized)
                Owner?.Box?.InvalidateLayout();
        }
    }

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the box; without one, nothing.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Units of the box for each art unit of a slice border.</summary>
    public float SliceScale { get; set; } = 1;

    public Material Material { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1, when there is a fill mode.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    float IMeasurable.PreferredWidth() => Sprite?.Size.X ?? 0;

    float IMeasurable.PreferredHeight(float width) =>
        Sprite is null ? 0
        : KeepAspect ? width * Sprite.Size.Y / Sprite.Size.X
        : Sprite.Size.Y;

    public override void Draw(DrawList list)
    {
        var box = Box.Bounds;
        if (KeepAspect && Sprite is not null)
            box = Rect.Around(
                box.Center,
                Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y)
            );
        if (Color.A <= 0 || (KeepAspect && Sprite is null) || box.Width <= 0 || box.Height <= 0)
            return;

        list.Place(Owner.WorldMatrix, Owner.Z);
        list.Material = Material;
        var painter = new FillPainter(list, Sprite?.Page, Color, box, Fill < 1 ? FillMode : FillMode.None, Fill);
        if (Sprite is null)
            painter.Add(box, default);
        else if (Sprite.Slice.IsEmpty || KeepAspect)
            painter.Add(Sprite.QuadIn(box), Sprite.Uv);
        else
            AddSlices(painter, Sprite, box);
    }

    private void AddSlices(in FillPainter painter, Sprite sprite, Rect box)
    {
        var (low, high) = (
            new Vector2(sprite.Slice.Left, sprite.Slice.Bottom),
            new Vector2(sprite.Slice.Right, sprite.Slice.Top)
        );
        // In a box too small for its borders they all shrink alike, so that corners stay round.
        var room = box.Size / (low + high);
        var scale = MathF.Min(SliceScale, MathF.Min(room.X, room.Y));
        var uv = sprite.Uv;
        var uvPerUnit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvAt = [uv.Min, uv.Min + low * uvPerUnit, uv.Max - high * uvPerUnit, uv.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            painter.Add(Cell(at, column, row), Cell(uvAt, column, row));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
