namespace Corvayne.Content;

/// <summary>The light that a prop gives off: a soft glow in the air, and a pool on the ground around it.</summary>
/// <param name="At">From the prop's pivot.</param>
/// <param name="Color">The light's colour.</param>
/// <param name="Size">The glow's width. The pool is twice as wide.</param>
/// <param name="Flicker">Whether it wavers like a flame instead of slowly breathing.</param>
public sealed record Halo(Vector2 At, Color Color, float Size, bool Flicker = false)
{
    private const float Brightness = 0.34f;
    private const float LightIntensity = 0.3f;
    private const float FlamePace = 1;
    private const float BreathPace = 0.2f;

    internal SceneObject Build()
    {
        var sprite = Assets.Get<Sprite>("particles/glow");
        var glow = new SpriteRenderer
        {
            Sprite = sprite,
            Color = Color.WithAlpha(Brightness),
            Material = Material.Additive,
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = 1,
        };
        return new SceneObject("Halo")
            .At(At)
            .Scaled(Size / sprite.WorldSize.X)
            .With(
                glow,
                new PointLight
                {
                    Color = Color,
                    Radius = Size,
                    Intensity = LightIntensity,
                },
                new Wavering { Glow = glow, Pace = Flicker ? FlamePace : BreathPace }
            );
    }
}
