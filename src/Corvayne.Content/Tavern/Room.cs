namespace Corvayne.Content;

/// <summary>
/// The tavern's room while it is being furnished. Places are pixels of the painting from its upper left corner, and
/// whatever is put in later stands in front.
/// </summary>
public sealed class Room
{
    public const float Width = 1920;

    /// <summary>
    /// World units in a hundred pixels of the painting. So large a room makes the camera's breath, a unit of its size,
    /// a gentle one.
    /// </summary>
    public const float Scale = 5;

    /// <summary>World units in one pixel of the painting.</summary>
    public const float UnitsPerPixel = Scale / Sprite.UnitsPerWorldUnit;

    private int order;

    public SceneObject Root { get; } = new SceneObject("Room").Scaled(Scale);

    /// <summary>From the painting's middle, with y up, in pixels.</summary>
    public static Vector2 FromMiddle(float x, float y) => new(x - Width / 2, Screen.Height / 2f - y);

    public SceneObject Put(SceneObject thing, float x, float y)
    {
        Root.Holding(thing.At(FromMiddle(x, y) / Sprite.UnitsPerWorldUnit));
        return thing;
    }

    public SceneObject Picture(string id, float x, float y, Material? material = null) =>
        Put(
            new SceneObject(id).With(
                new SpriteRenderer
                {
                    Sprite = Assets.Get<Sprite>(id),
                    SortingOrder = ++order,
                    Material = material ?? Material.Lit,
                }
            ),
            x,
            y
        );

    public SceneObject Figure(string rig, float x, float y, string? skin = null, bool closeUp = false) =>
        Put(Assets.Get<Rig>(rig).Build(skin, order: ++order, closeUp: closeUp), x, y);

    public SceneObject Effect(string id, float x, float y, bool playOnEnable = true) =>
        Put(
            new SceneObject(id).With(new ParticleEmitter(id) { SortingOrder = ++order, PlayOnEnable = playOnEnable }),
            x,
            y
        );

    /// <summary>A figure that the tavern stirs now and then, perhaps with a burst of particles at that height above it.</summary>
    public TavernButton Prop(string name, float x, float y, string? burst = null, float above = 0)
    {
        var figure = Figure($"tavern/{name}", x, y);
        return figure.Add(
            new TavernButton
            {
                animator = figure.Get<Animator>(),
                speedRange = new Vector2(0.85f, 1.1f),
                particleSystem = burst is null
                    ? null
                    : Effect(burst, x, y - above, playOnEnable: false).Get<ParticleEmitter>(),
                particlePlayDelay = 0.4f,
            }
        );
    }

    /// <summary>The flame on a painted candle's wick.</summary>
    public void Candle(float x, float y)
    {
        var candle = Figure("tavern/candle", x, y);
        candle.Get<Animator>().Speed = Rng.Cosmetic.Range(0.8f, 1.3f);
        // Out of step with its neighbours from the first frame on.
        candle.Add(new AnimationOffset { animationOffset = Rng.Cosmetic.Range(0f, 1.3f) });
    }

    public void Light(float x, float y, uint color, float intensity, float radius) =>
        Put(
            new SceneObject("Light").With(
                new PointLight
                {
                    Color = Color.Hex(color),
                    Intensity = intensity,
                    Radius = radius * UnitsPerPixel,
                }
            ),
            x,
            y
        );
}
