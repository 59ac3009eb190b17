namespace Corvayne.Content;

/// <summary>One endless row of pictures behind or before the corridor. Lengths are those of a view 20 units high.</summary>
public sealed class BackdropLayer
{
    /// <summary>Half the width of the view, with some to spare for a camera that shakes or backs up.</summary>
    private const float Reach = 26;

    /// <summary>One seamless tile, or loose pieces that are picked and mirrored at random.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>The share of the camera's movement that it goes along with: near 1 is far away, below 0 the foreground.</summary>
    public required float Follow { get; init; }

    /// <summary>From one loose piece to the next.</summary>
    public float Spacing { get; init; }

    /// <summary>The height of the pictures' pivots over the middle of the view.</summary>
    public float Y { get; init; }

    /// <summary>The chance that a place in the row is filled.</summary>
    public float Chance { get; init; } = 1;

    /// <summary>How much larger than painted a piece may come out, as a share of its size.</summary>
    public float Vary { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <inheritdoc cref="Material.Lighting"/>
    public float Lighting { get; init; }

    /// <inheritdoc cref="Material.Glow"/>
    public float Glow { get; init; }

    /// <inheritdoc cref="Material.Opaque"/>
    public bool Opaque { get; init; }

    /// <summary>What pours down behind the middle of each piece.</summary>
    public Cascade? Cascade { get; init; }

    private bool IsSeamless => Sprites is [{ Page.Repeats: true }];
    private bool IsForeground => Follow < 0;
    private float Step => IsSeamless ? Sprites[0].WorldSize.X : Spacing;

    internal string? FindFault() =>
        Sprites is [] ? "a layer needs a sprite"
        : Step <= 0 ? $"the layer of '{Sprites[0].Id}' needs a spacing, or a single tile"
        : Follow > 1 ? $"the layer of '{Sprites[0].Id}' would outrun the camera"
        : null;

    internal SceneObject Build(Camera camera, int order)
    {
        // A piece is moved up while it is out of sight on the left, to a place that is out of sight on the right.
        var clearance = Reach + Sprites.Max(sprite => sprite.WorldSize.X) * (1 + Vary) / 2;
        var count = Maths.Ceiling(2 * clearance / Step);
        var strip = new ScrollingBackground
        {
            backgroundSize = Step,
            backgrounds = Sprites,
            paralax = true,
            paralaxSpeed = Follow,
            scrolling = true,
            viewZone = clearance - Step,
            randomHorizontalFlip = !IsSeamless && Glow == 0,
            randomScaleValue = Vary,
            showFreq = Chance,
        };
        var first = clearance - count * Step + Rng.Cosmetic.Range(0, Step);
        return new SceneObject(Sprites[0].Name)
            .At(camera.Owner.Position.X, 0)
            .With(strip, new Horizon { Camera = camera, Give = IsForeground ? 0 : 1 - Follow })
            .Holding(Enumerable.Range(0, count).Select(i => Piece(2 * order).At(first + i * Step, Y)));
    }

    private SceneObject Piece(int order)
    {
        var picture = new SpriteRenderer
        {
            Sprite = Sprites[0],
            Color = Tint,
            Material = new Material
            {
                Lighting = Lighting,
                Glow = Glow,
                Opaque = Opaque,
            },
            SortingLayer = IsForeground ? SortingLayer.Foreground : SortingLayer.Background,
            SortingOrder = order,
        };
        var piece = new SceneObject("Piece").With(picture);
        return Cascade is null ? piece : piece.Holding(Cascade.Build(picture.SortingLayer, order - 1));
    }
}
