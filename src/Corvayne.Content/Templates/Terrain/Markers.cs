/*
 * Builds two signs for the level, the arrow to a treasure and the mark of the best score, from
 * unlit sprites and world-sized labels. Picture and Caption set the shared look, and the callers
 * then change single properties. The references that other code needs go into a component on each
 * sign's root.
 */
namespace Corvayne.Content;

/// <summary>The signs that show the player where things are.</summary>
public static class Markers
{
    /// <summary>The arrow hangs halfway to the camera, where everything looks twice as large.</summary>
    private const float NearScale = 0.5f;

    private static readonly Vector2 MedalPlace = new(0, 0.2f);
    private const float MedalScale = 1.7f;

    public static SceneObject TreasureArrow()
    {
        var arrow = Picture("markers/arrow", SortingLayer.Interface);
        var miles = Caption(size: 7, SortingLayer.Interface);
        // The scale sits on an inner object, which leaves the root's own scale at 1. It shrinks
        // distances too: the miles at -1.25 end up 0.625 below the arrow.
        return new SceneObject("TreasureArrow")
            .With(new TreasureArrowRefs { arrowSprite = arrow, milesText = miles })
            .Holding(
                new SceneObject("Size")
                    .Scaled(NearScale)
                    .Holding(new SceneObject("Arrow").With(arrow), new SceneObject("Miles").At(0, -1.25f).With(miles))
            );
    }

    public static SceneObject BestScoreMark()
    {
        var caption = Caption(size: 6.5f, SortingLayer.Items);
        (caption.Term, caption.Color) = ("Markers/Best", Palette.Gold);
        // The curve is 0 at both ends and 1 in the middle, which bends the caption into an arch.
        // WhenShown starts the warp when the caption appears.
        var arch = new TextVertexAnimator { VertexCurve = new(new(0, 0), new(0.5f, 1), new(1, 0)), CurveScale = 0.35f };
        var beam = Picture("markers/beam", SortingLayer.Default);
        beam.Material = Material.Additive;
        var sign = new SceneObject("Sign").Holding(
            new SceneObject("Pennant")
                .At(0, 1)
                .With(Picture("markers/pennant", SortingLayer.Items))
                .Holding(
                    // Bests are kept for each rank, so the pennant bears the medal of the rank that it marks.
                    new SceneObject("Medal")
                        .At(MedalPlace)
                        .Scaled(MedalScale)
                        .With(MedalPicture(), new RankMedal())
                ),
            new SceneObject("Caption").At(0, 2.9f).With(caption, arch, new WhenShown(arch.StartWarpText))
        );
        // The beam stays outside the sign, so that what moves animateTransform carries pennant,
        // medal and caption together and leaves the beam standing.
        return new SceneObject("BestScoreMark")
            .With(new BestScoreMark { animateTransform = sign })
            .Holding(new SceneObject("Beam").At(0, -3).With(beam), sign);
    }

    /// <summary>
    /// Bronze is just the first sprite: RankMedal puts in the current rank's medal when it is
    /// enabled. Order 2 keeps the medal above the caption's 1 in the same layer.
    /// </summary>
    private static SpriteRenderer MedalPicture()
    {
        var medal = Picture("markers/medal_bronze", SortingLayer.Items);
        medal.SortingOrder = 2;
        return medal;
    }

    private static SpriteRenderer Picture(string id, SortingLayer layer) =>
        new()
        {
            Sprite = Assets.Get<Sprite>(id),
            Material = Material.Unlit,
            SortingLayer = layer,
        };

    private static Label Caption(float size, SortingLayer layer)
    {
        // The with expression copies the shared style, so the new size does not reach other texts.
        // The world point size has to be set after NewLabel, on the finished label.
        var label = (TextStyle.Value with { Size = size }).NewLabel();
        (label.PointSize, label.SortingLayer, label.SortingOrder) = (Label.WorldPointSize, layer, 1);
        return label;
    }
}
