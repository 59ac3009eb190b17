namespace Corvayne.Content;

/// <summary>The pieces that hazards are put together from.</summary>
internal static class TrapPieces
{
    /// <summary>Behind the ground, so that it can sink into the floor or the ceiling.</summary>
    public const SortingLayer Sunk = SortingLayer.Default;

    /// <summary>Between the ground and the knight.</summary>
    public const SortingLayer Standing = SortingLayer.Items;

    /// <summary>Over the knight, for what he wades in.</summary>
    public const SortingLayer InFront = SortingLayer.Effects;

    private const float ChainLength = 2;

    /// <summary>Hazards keep most of their own colour, so that they read in any light.</summary>
    public static Material Bright => Material.Lit with { Lighting = 0.35f };

    public static Color FireLight => Hex("#FF8A30");

    public static Color Hex(string text) =>
        Color.TryParse(text, out var color) ? color : throw new FormatException(text);

    /// <summary>The object with a trap's hub and its contact relay.</summary>
    public static SceneObject Trap(string name, int layer = Layers.Trap) =>
        new SceneObject(name).OnLayer(layer).With(new Trap_Master(), new Trap_Collision());

    /// <summary>What the block places. A trap that moves or scales itself stands inside it.</summary>
    public static SceneObject Place(params SceneObject[] parts) => new SceneObject(parts[0].Name).Holding(parts);

    public static Sprite Art(string name) => Assets.Get<Sprite>($"hazards/{name}");

    public static TerrainMaterial Stuff(string name) => Assets.Get<TerrainMaterial>($"hazards/{name}");

    public static Rig Clips(string name) => Assets.Get<Rig>($"hazards/{name}");

    public static SpriteRenderer Drawing(string art, int order = 0, SortingLayer layer = Standing) =>
        new()
        {
            Sprite = Art(art),
            SortingLayer = layer,
            SortingOrder = order,
            Material = Bright,
        };

    public static SceneObject Picture(string art, int order = 0, SortingLayer layer = Standing) =>
        new SceneObject(art).With(Drawing(art, order, layer));

    /// <summary>An effect that plays all the time.</summary>
    public static SceneObject Aura(string effect) => new SceneObject(effect).With(Emitter(effect, always: true));

    /// <summary>An effect that waits to be played.</summary>
    public static SceneObject Effect(string effect, out ParticleEmitter emitter) =>
        new SceneObject(effect).With(emitter = Emitter(effect, always: false));

    public static BoxCollider Zone(float width, float bottom, float top) =>
        new()
        {
            IsTrigger = true,
            Size = new(width, top - bottom),
            Offset = new(0, (top + bottom) / 2),
        };

    /// <summary>Points about a unit apart on the floor, from left to right.</summary>
    public static Vector2[] Floor(Site site, float from, float to)
    {
        var steps = Math.Max(1, Maths.Round(to - from));
        var places = Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps));
        return [.. places.Select(x => new Vector2(x, site.FloorAt(x)))];
    }

    /// <summary>A trigger that lies along a line.</summary>
    public static PolygonCollider Band(Vector2[] line, float height) =>
        new()
        {
            IsTrigger = true,
            Points = [.. line, .. line.Reverse().Select(point => point + new Vector2(0, height))],
        };

    /// <summary>A chain that runs up from its origin.</summary>
    public static SceneObject Chain(float length)
    {
        var links = Math.Max(1, Maths.Round(length / ChainLength));
        return new SceneObject("Chain")
            .Scaled(1, length / (links * ChainLength))
            .Holding(Enumerable.Range(0, links).Select(link => Picture("chain", 0, Sunk).At(0, link * ChainLength)));
    }

    public static Trap_Damage Damage(int amount) => new() { originDamageAmount = amount };

    public static TrapSound Sound(string name) => new(Assets.Get<SoundClip>(name));

    public static TrapSound Loop(string name) => Sound(name) with { loop = true };

    public static Trap_Audio Sounds(params TrapSound[] sounds) => new() { sounds = sounds };

    /// <summary>For a trap that drones or clatters all the time, and should be heard only from close by.</summary>
    public static Trap_Audio NearSounds(params TrapSound[] sounds) =>
        new()
        {
            sounds = sounds,
            minDistance = 10,
            maxDistance = 26,
        };

    private static ParticleEmitter Emitter(string effect, bool always) =>
        new($"hazards/{effect}") { PlayOnEnable = always, SortingLayer = InFront };
}
