namespace Corvayne.Content;

/// <summary>A thing that only dresses a floor or a ceiling. Its pivot is where it meets the rock.</summary>
public sealed class Prop
{
    /// <summary>Props stand in half shadow, so that none is taken for something to jump over or pick up.</summary>
    private static readonly Color Shade = new(0.76f, 0.78f, 0.82f);

    public required Sprite Sprite { get; init; }

    /// <summary>How often it is scattered, against the others. At 0 it is only placed by hand.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Whether it may be scattered the other way round, which a signpost may not.</summary>
    public bool Mirrors { get; init; } = true;

    public Halo? Glow { get; init; }

    public string Name => Sprite.Name;
    public float Width => Sprite.WorldQuad.Width;

    /// <summary>The root is left free to be placed, turned and scaled.</summary>
    public SceneObject Build()
    {
        var picture = new SceneObject("Picture").With(
            new SpriteRenderer
            {
                Sprite = Sprite,
                Color = Shade,
                SortingLayer = SortingLayer.Scenery,
            }
        );
        if (Sway > 0)
            picture.Add(new Swaying { Degrees = Sway });
        if (Glow is not null)
            picture.Holding(Glow.Build());
        return new SceneObject(Name).Holding(picture);
    }
}
