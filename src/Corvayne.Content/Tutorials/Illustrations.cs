/*
 * Builds the picture pages that PagesWindow shows for the cellar's and the tavern's welcome.
 * Cellar and Tavern list their pages in reading order, and Page pairs a backdrop sprite with a
 * "Figures" object holding whatever stands before it. Art, Glow, Flagstones and Figure make those
 * pieces, and Tableau later draws them in the order in which they are listed, so a later argument
 * covers an earlier one. Nothing is cached: a call makes new scene objects, which then become part
 * of the window they are given to.
 */
namespace Corvayne.Content;

/// <summary>The pages of the two welcomes, staged from the game's own art. Places are pixels from a picture's middle.</summary>
public static class Illustrations
{
    /// <summary>
    /// Height of the ground line, with y growing upwards. The picture is 309 high, so its lower
    /// edge is at -154.5 and this line runs 26.5 above it. Knights stand at Floor - 6, a little
    /// nearer to the viewer than things placed at Floor itself.
    /// </summary>
    private const float Floor = -128;

    /// <summary>
    /// The middle page has neither sprite nor figures, only a prefab for the whole screen, so code
    /// that walks the pages must expect figures to be null. On the first page the negative
    /// horizontal scale mirrors the knight, which turns him towards the dragon on his left.
    /// </summary>
    public static TutorialUIStep[] Cellar() =>
        [
            Page(
                "cellar/back/far",
                Art("cellar/back/mid_tun", 250, 20, 0.2f),
                Art("cellar/back/stores", 0, -110, 0.18f),
                Flagstones(),
                Glow(Palette.Orange, -170, -40, 3.4f),
                Art("cellar/floor/barrels", -350, Floor, 0.42f),
                Figure("dragon", state: null, -120, Floor + 100, 0.46f),
                Art("cellar/ceiling/lantern", 130, 160, 0.36f),
                Art("cellar/floor/sacks", 360, Floor - 10, 0.42f),
                Glow(Palette.Gold, 230, -20, 2.4f),
                Figure("knight", state: null, 230, Floor - 6, 0.6f).Scaled(-60, 60)
            ),
            new() { fullScreenObjectPrefab = new Template("Controls", ControlsPage.Build) },
            Page(
                "cellar/back/far",
                Art("cellar/back/stores", 0, -110, 0.18f),
                Flagstones(),
                Glow(Palette.Crystal, 270, -30, 3.6f),
                Art("interactables/crossing/portal", 270, Floor, 0.25f),
                Art("interactables/crossing/arch", 270, Floor, 0.25f),
                Glow(Palette.Green, -110, -62, 1.3f),
                Art("items/herbs/redcap", -110, -66, 0.85f),
                Glow(Palette.Green, 20, -62, 1.3f),
                Art("items/herbs/mossbell", 20, -66, 0.85f),
                Figure("knight", AnimConstants.KnightStates.Run, -290, Floor - 6, 0.6f)
            ),
        ];

    /// <summary>
    /// The order within a page does the layering: the keeper comes before the counter, which
    /// therefore covers him where they overlap. The bottle is three sprites with one place and one
    /// scale, listed back, middle, top, and only the middle one is tinted; move or resize all three
    /// together or they come apart.
    /// </summary>
    public static TutorialUIStep[] Tavern() =>
        [
            Page(
                "tavern/room/walls",
                Glow(Palette.Gold, 90, 20, 4),
                Art("tavern/room/shelves", 90, -72, 0.68f),
                Figure("tavern/keeper", state: null, 110, -72, 0.8f),
                Art("tavern/room/counter", 90, -72, 0.85f),
                Art("tavern/room/stores", 350, -160, 0.7f),
                Figure("knight", state: null, -220, Floor - 6, 0.68f)
            ),
            Page(
                "tavern/room/walls",
                Glow(Palette.Green, 0, -10, 3.6f),
                Figure("tavern/cauldron", state: null, 0, Floor - 14, 1.2f),
                Art("items/herbs/redcap", -300, 10, 0.95f),
                Art("items/herbs/mossbell", -190, 30, 0.95f),
                Glow(Palette.Gold, 250, 20, 2.4f),
                Art("items/bottles/big_back", 250, 20, 1.35f),
                Art("items/bottles/big_middle", 250, 20, 1.35f, Palette.Red),
                Art("items/bottles/big_top", 250, 20, 1.35f)
            ),
            Page(
                "tavern/room/walls",
                Glow(Palette.Gold, 0, -30, 3.4f),
                Figure("tavern/board", state: null, -250, 20, 0.95f),
                Figure("tavern/chest", state: null, 0, Floor, 1.3f),
                Art("shop/gold_3", 215, -60, 0.95f),
                Art("shop/crystals_2", 325, -84, 0.7f)
            ),
            Page(
                "tavern/room/walls",
                Glow(Palette.Crystal, 240, -20, 3.6f),
                Figure("tavern/stairs", state: null, 250, Floor - 14, 0.8f),
                Glow(Palette.Gold, -250, 30, 2.8f),
                Art("items/keys/root_key", -330, 10, 0.85f),
                Art("items/keys/tide_key", -250, 50, 0.85f),
                Art("items/keys/ember_key", -170, 10, 0.85f),
                Figure("knight", AnimConstants.KnightStates.Run, 10, Floor - 6, 0.64f)
            ),
        ];

    /// <summary>
    /// Tableau takes the direct children of "Figures" as its figures and sorts pieces by sorting
    /// order only within one of them. Wrapping the arguments in exactly one object keeps the
    /// argument order as the order from back to front.
    /// </summary>
    private static TutorialUIStep Page(string backdrop, params SceneObject[] figures) =>
        new() { sprite = Assets.Get<Sprite>(backdrop), figures = new SceneObject("Figures").Holding(figures) };

    /// <param name="scale">Pixels to a unit of the drawing.</param>
    private static SceneObject Art(string id, float x, float y, float scale, Color? tint = null) =>
        new SceneObject(id)
            .At(x, y)
            .Scaled(scale * Sprite.UnitsPerWorldUnit)
            .With(new SpriteRenderer { Sprite = Assets.Get<Sprite>(id), Color = tint ?? Color.White });

    /// <summary>
    /// One tile drawn twice, 240 to either side of the middle, to make a floor. Both hang from one
    /// object, so Tableau counts them as a single figure.
    /// </summary>
    private static SceneObject Flagstones() =>
        new SceneObject("Floor").Holding(
            Art("cellar/ground/top", -240, Floor, 0.4f),
            Art("cellar/ground/top", 240, Floor, 0.4f)
        );

    /// <summary>
    /// Place it before the thing that it should shine behind. The additive material brightens what
    /// is already drawn, and it survives Tableau, which replaces only the lighting and dissolve of
    /// a piece's material.
    /// </summary>
    private static SceneObject Glow(Color color, float x, float y, float scale) =>
        Art("ui/effects/glow", x, y, scale, color.WithAlpha(0.35f))
            .Adjusting<SpriteRenderer>(glow => glow.Material = Material.Additive);

    /// <summary>A rig in the state of that number, or in its first.</summary>
    private static SceneObject Figure(string rig, int? state, float x, float y, float scale)
    {
        // The same conversion as in Art, so a rig and a sprite given the same scale have the same
        // number of pixels to a unit.
        var figure = Assets.Get<Rig>(rig).Build().At(x, y).Scaled(scale * Sprite.UnitsPerWorldUnit);
        var animator = figure.Get<Animator>();
        animator.RealTime = true;
        // Null adds no component and leaves the animator in the state it starts in; zero is a
        // number like any other and does add one.
        return state is { } number ? figure.With(new Posing { State = number }) : figure;
    }

    /// <summary>
    /// Carries the state number until the figure is enabled. It reads the Animator of its own
    /// object, so it may only be added where there is one, as Figure does.
    /// </summary>
    private sealed class Posing : Component
    {
        public required int State { get; init; }

        /// <summary>
        /// Runs at each enabling, so a figure that was switched off and on again is given its state
        /// anew.
        /// </summary>
        protected override void OnEnable() => Owner.Get<Animator>().SetInt(Animator.Id("State"), State);
    }
}
