namespace Corvayne.Engine;

/// <summary>A reusable array that hands out room at its end without clearing or checking it.</summary>
internal sealed class GrowingList<T>(int capacity)
    where T : struct
{
    private T[] items = new T[capacity];

    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    public ref T this[int index] => ref items[index];

    public void Add(in T item) => Append(1)[0] = item;

    public Span<T> Append(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(items.Length * 2, Count + count));
        Count += count;
        return items.AsSpan(Count - count, count);
    }
}
