/*
 * Shorthands that animate one property of an interface component: each hands Tween.To the
 * component, a getter and setter for the property, the end value and a duration in seconds. They
 * keep no state, so the returned Tween is the only handle they give the caller.
 */
namespace Corvayne.Engine;

/// <summary>Tweens of the interface. Their target is the component.</summary>
public static class UiTweens
{
    /// <summary>
    /// Writes the group's own Alpha, not that of the graphics in it.
    /// </summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>Moves to an offset from the anchors.</summary>
    public static Tween OffsetTo(this UiRect rect, Vector2 offset, float seconds) =>
        Tween.To(rect, () => rect.Offset, value => rect.Offset = value, offset, seconds);

    /// <summary>
    /// The share is passed on unclamped, so any limit is up to the ScrollX setter.
    /// </summary>
    public static Tween ScrollXTo(this ScrollView view, float share, float seconds) =>
        Tween.To(view, () => view.ScrollX, value => view.ScrollX = value, share, seconds);
}
