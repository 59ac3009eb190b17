namespace Corvayne;

/// <summary>Helpers for lists and pictures.</summary>
public static class CommonExtensions
{
    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A shuffled copy; the array itself stays as it is.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        T[] copy = [.. array];
        Shuffle((IList<T>)copy);
        return copy;
    }
}
