/*
 * Builds the liquid pools and the slick ground. For a liquid, BedOf first picks a line from the
 * left shore to the right one, either a computed basin or the real floor of a hollow; Pool then
 * derives the trap's collider, the wider skin and the drawn layers from it. The public methods add
 * the rules, sounds and cues of their kind. Slick ground has no bed and lies on the floor as it
 * is.
 */
using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>Lava, mud, water and ice. A pool on level ground is a shallow basin; one placed over a hollow fills it.</summary>
internal static class Pools
{
    /// <summary>Of the surface over the pool's origin: he wades up to his ankles.</summary>
    private const float Surface = 0.3f;

    /// <summary>The top of the liquid below its waves.</summary>
    private const float Level = 0.2f;

    /// <summary>Along each shore, where it does nothing to him.</summary>
    private const float Shallows = 0.45f;
    /// <summary>
    /// Reached in the middle of a basin, and nearly so over much of its width, as the depth falls
    /// off with the fourth power of the distance: halfway to the shore it is still 1.125. The
    /// cosine spacing puts the points closer together near the shores, where the bowl curves most.
    /// </summary>
    private const float BasinDepth = 1.2f;
    /// <summary>
    /// How far the search for a shore moves at a time; half of it is the height by which a floor
    /// may miss the pool's level and still count as shore.
    /// </summary>
    private const float ShoreStep = 0.1f;
    private const float WidestReach = 30;

    /// <summary>The width of the effects that play along a surface.</summary>
    private const float Stretch = 2;

    public static SceneObject Lava(Options options, Site site)
    {
        // The bed is needed beyond Pool, since the light grows with its width: a pool 4 wide gives
        // a radius of 5 + 2 = 7.
        var bed = BedOf(options, site);
        var lava = new Liquid("lava", Material.Unlit, Opacity: 0.92f, Pace: 0.08f);
        return Pool(lava, bed, out var splash)
            .With(
                new Trap_Lava(),
                Damage(14),
                new TrapOptions().Activator(),
                NearSounds(Sound("LavaBurn"), Loop("LavaLoop")),
                new Cue(Cue.Moment.KnightHurt)
                {
                    Sound = 0,
                    Effect = splash,
                    AtKnight = true,
                },
                new Cue(Cue.Moment.Activated) { Sound = 1 },
                new PointLight { Color = FireLight, Radius = 5 + (bed[^1].X - bed[0].X) / 2 }
            );
    }

    public static SceneObject Mud(Options options, Site site)
    {
        // Its first and last points are the shores, where the reeds stand; the right clump is
        // flipped and smaller.
        var bed = BedOf(options, site);
        return Pool(new Liquid("mud", Bright, Opacity: 0.95f, Pace: 0.03f), bed, out var splash)
            .Holding(Picture("pools/reeds", -1).At(bed[0]), Picture("pools/reeds", -1).At(bed[^1]).Scaled(-0.7f, 0.7f))
            .With(new Trap_MudPool(), Sounds(Sound("MudSquelch")), Splash(splash));
    }

    public static SceneObject Water(Options options, Site site)
    {
        var bed = BedOf(options, site);
        // In a hollow the knight must show through it; in a basin the rock must not.
        var water = new Liquid("water", Bright, Opacity: IsOverHollow(site) ? 0.5f : 0.9f, Pace: 0.25f);
        return Pool(water, bed, out var splash)
            .With(
                new Trap_Water { speedDeduction = 35, jumpDeduction = 25 },
                Sounds(Sound("WaterSplash")),
                Splash(splash)
            );
    }

    public static SceneObject Slick(SlickOptions options, Site site)
    {
        // Follows the ground between both edges, centred on the origin. The same points carry the
        // drawn strip, the trigger band and, at odd indices, the glints, so they agree on slopes.
        var floor = Floor(site, -options.Width / 2, options.Width / 2);
        return Trap("Slick ground")
            .Holding(Strip("slick", floor, Standing), Effect("frost", out var frost).At(0, Surface))
            .Holding(floor.Where((_, i) => i % 2 == 1).Select(point => Aura("glints").At(point)))
            .With(Band(floor, Surface), new Trap_SlickGround(), Sounds(Sound("SlickSlide")), Splash(frost));
    }

    /// <summary>
    /// Plays the trap's first sound, so a pool that uses it must list its splash first. The effect
    /// is moved only sideways to the knight and keeps its height at the surface.
    /// </summary>
    private static Cue Splash(ParticleEmitter effect) =>
        new(Cue.Moment.KnightEntered)
        {
            Sound = 0,
            Effect = effect,
            AtKnight = true,
        };

    /// <summary>
    /// Expects a bed ordered from left to right and wider than 0.9, twice the shallows, or the
    /// trap's upper corners would change sides. For shores at -2 and 2, the trap's top runs from
    /// -1.55 to 1.55, the skin's from -1.775 to 1.775 and the drawn liquid's over the full width.
    /// </summary>
    private static SceneObject Pool(Liquid liquid, Vector2[] bed, out ParticleEmitter splash)
    {
        var (left, right) = (bed[0].X, bed[^1].X);
        // Drops the bed points inside the shallows, which would otherwise stretch the harmful
        // outline back to the shore. A basin 4 wide keeps 7 of its 13.
        var wet = bed.Where(point => point.X > left + Shallows && point.X < right - Shallows);
        // A layer of its own, wider than the trap, so that a gecko is lifted before he touches the liquid.
        var skin = new SceneObject("Skin")
            .OnLayer(Layers.Liquid)
            .With(Outline([new(left + Shallows / 2, Level), .. bed, new(right - Shallows / 2, Level)]));
        return Trap(liquid.Name)
            .With(Outline([new(left + Shallows, Level), .. wet, new(right - Shallows, Level)]))
            .Holding(
                skin,
                Depths(liquid, [new(left, Level), .. bed, new(right, Level)]),
                Ripples(liquid, right - left).At((left + right) / 2, 0),
                Strip("lining", bed, InFront),
                Picture("pools/bank", -1, InFront).At(left, 0),
                Picture("pools/bank", -1, InFront).At(right, 0).Scaled(0.85f),
                Effect($"{liquid.Name}_splash", out splash).At(0, Surface)
            );
    }

    private static PolygonCollider Outline(Vector2[] points) => new() { IsTrigger = true, Points = [.. points] };

    /// <summary>
    /// Within the front layer the orders build up the picture: the liquid at -4, its waves at -3,
    /// the lining at -2 and the banks at -1. Changing one of them alone can hide another.
    /// </summary>
    private static SceneObject Depths(Liquid liquid, Vector2[] outline) =>
        new SceneObject("Depths").With(
            new PathTerrain
            {
                Path = outline,
                Material = Stuff(liquid.Name),
                FillMaterial = liquid.Light,
                Color = Color.White with { A = liquid.Opacity },
                SortingLayer = InFront,
                SortingOrder = -4,
            }
        );

    private static SceneObject Ripples(Liquid liquid, float width)
    {
        var tile = Art($"pools/{liquid.Name}_surface");
        var waves = new TiledRenderer
        {
            Sprite = tile,
            Size = tile.WorldSize with { X = width },
            Material = liquid.Light,
            SortingLayer = InFront,
            SortingOrder = -3,
        };
        // Rounds down but keeps at least one effect, then centres the row: a width of 5 gives two,
        // at -1 and 1, and a width of 1.5 gives one in the middle.
        var count = Math.Max(1, (int)(width / Stretch));
        return new SceneObject("Surface")
            .Holding(new SceneObject("Waves").At(0, Surface / 2).With(waves, new Current(liquid.Pace)))
            .Holding(
                Enumerable.Range(0, count).Select(i => Aura(liquid.Name).At((i - (count - 1) / 2f) * Stretch, Surface))
            );
    }

    /// <summary>
    /// The floor under the origin must lie more than 0.3 below it; a dip of exactly 0.3 still
    /// counts as level ground.
    /// </summary>
    private static bool IsOverHollow(Site site) => site.FloorAt() < -Surface;

    /// <summary>From the left shore to the right one.</summary>
    private static Vector2[] BedOf(Options options, Site site) =>
        IsOverHollow(site) ? Hollow(site) : Basin(options.Width / 2);

    /// <summary>A flat-bottomed bowl below level ground.</summary>
    private static Vector2[] Basin(float reach) =>
        [
            .. Enumerable
                .Range(0, 13)
                .Select(step => -MathF.Cos(step * MathF.PI / 12))
                .Select(across => new Vector2(across * reach, -BasinDepth * (1 - MathF.Pow(MathF.Abs(across), 4)))),
        ];

    private static Vector2[] Hollow(Site site)
    {
        // Searches outwards from the origin both ways. BedOf comes here only when the floor there
        // is below -0.3, so both searches take at least one step and the shores lie on opposite
        // sides.
        var (left, right) = (Shore(site, -ShoreStep), Shore(site, ShoreStep));
        // The shore points are set to height 0 and the real floor is followed from 0.3 further in,
        // with a straight slope between: for shores at -2 and 2 it is read from -1.7 to 1.7.
        return [new(left, 0), .. Floor(site, left + 3 * ShoreStep, right - 3 * ShoreStep), new(right, 0)];
    }

    /// <summary>Where the floor comes up to the pool's level.</summary>
    private static float Shore(Site site, float step)
    {
        var x = 0f;
        // Stops at the first sample no lower than -0.05, so a shore can lie up to one step beyond
        // the true crossing. Without the limit of 30 units, a floor that never rises would keep
        // this loop running.
        while (site.FloorAt(x) < -ShoreStep / 2)
            if (MathF.Abs(x += step) > WidestReach)
                throw new ContentException($"The pool at {site.At} has no shore as high as its surface.");
        return x;
    }

    private static SceneObject Strip(string stuff, Vector2[] line, SortingLayer layer) =>
        new SceneObject(stuff).With(
            new PathTerrain
            {
                Path = line,
                Closed = false,
                Material = Stuff(stuff),
                EdgeMaterial = Bright,
                SortingLayer = layer,
                SortingOrder = -2,
            }
        );

    /// <summary>
    /// Width shapes only a basin; over a hollow the shores that are found decide it.
    /// </summary>
    public sealed record Options(float Width = 4);

    public sealed record SlickOptions(float Width = 8);

    /// <param name="Pace">Tiles a second at which its surface drifts.</param>
    private sealed record Liquid(string Name, Material Light, float Opacity, float Pace);
}
