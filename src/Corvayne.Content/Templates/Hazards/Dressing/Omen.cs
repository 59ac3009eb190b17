namespace Corvayne.Content;

/// <summary>Shows how near a trap is to striking: it lights the picture and the light on its object, and swells its effect.</summary>
/// <param name="threat">From 0, at rest, to 1.</param>
public sealed class Omen(Func<float> threat) : Component
{
    /// <summary>Whole swings from dark to bright in a second.</summary>
    private const float Pace = 5;

    private SpriteRenderer? glow;
    private PointLight? light;
    private float brightest;
    private float level;

    /// <summary>The object's scale at rest and at full threat.</summary>
    public (float Calm, float Angry) Size { get; init; } = (1, 1);

    protected override void OnWake()
    {
        (glow, light) = (Owner.Find<SpriteRenderer>(), Owner.Find<PointLight>());
        brightest = light?.Intensity ?? 0;
    }

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame() => Show(Maths.MoveTowards(level, Maths.Clamp01(threat()), Pace * Time.Delta));

    private void Show(float share)
    {
        level = share;
        glow?.Color = glow.Color with { A = level };
        light?.Intensity = brightest * level;
        Owner.LocalScale = new Vector2(float.Lerp(Size.Calm, Size.Angry, level));
    }
}
