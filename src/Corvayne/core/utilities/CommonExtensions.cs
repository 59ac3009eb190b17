/*
 * Shuffles lists in place and arrays as copies, and wraps picture operations as extension methods,
 * of which only the blend checks its input.
 */
namespace Corvayne;

/// <summary>Helpers for lists and pictures.</summary>
public static class CommonExtensions
{
    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Stops before the last entry, which has nothing left to swap with; lists of zero or one
        // entry stay as they are.
        for (var i = 0; i < list.Count - 1; i++)
        {
            // Drawn from i onwards, i included, so an entry may keep its place and settled ones
            // are not moved again.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A shuffled copy; the array itself stays as it is.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        T[] copy = [.. array];
        // The cast picks the in-place overload; without it this method would call itself without
        // end.
        Shuffle((IList<T>)copy);
        return copy;
    }

    public static void SetSprite(this Image image, Sprite? sprite) => image.Sprite = sprite;

    public static Picture AlphaBlend(this Picture aBottom, Picture aTop) =>
        (aBottom.Width, aBottom.Height) == (aTop.Width, aTop.Height)
            ? aTop.Over(aBottom)
            : throw new InvalidOperationException("AlphaBlend only works with two equal sized images");

    public static Picture ApplyTint(this Picture picture, Pixel tintColor) => picture.Tinted(tintColor);

    public static Picture ConvertToTexture(this Sprite sprite) => Picture.Of(sprite);

    public static Sprite ConvertToSprite(this Picture picture) => picture.ToSprite();
}
