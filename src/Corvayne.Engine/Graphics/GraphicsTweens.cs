/*
 * Each method hands Tween.To the component as target, a getter and setter for one property, the
 * end value and the seconds.
 */
namespace Corvayne.Engine;

/// <summary>Tweens of sprites, lights and cameras. Their target is the component.</summary>
public static class GraphicsTweens
{
    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tween.To(sprite, () => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    /// <summary>
    /// The setter writes the whole colour, alpha included, whereas FadeTo rereads the colour and
    /// replaces only its alpha. Run together on one sprite, both write alpha and the later write in
    /// a frame stands.
    /// </summary>
    public static Tween TintTo(this SpriteRenderer sprite, Color color, float seconds) =>
        Tween.To(sprite, () => sprite.Color, value => sprite.Color = value, color, seconds);

    public static Tween FadeTo(this PointLight light, float intensity, float seconds) =>
        Tween.To(light, () => light.Intensity, value => light.Intensity = value, intensity, seconds);

    public static Tween ZoomTo(this Camera camera, float orthographicSize, float seconds) =>
        Tween.To(
            camera,
            () => camera.OrthographicSize,
            value => camera.OrthographicSize = value,
            orthographicSize,
            seconds
        );
}
