namespace Corvayne;

/// <summary>The whole numbers from <see cref="min"/> to <see cref="max"/>, both included.</summary>
public readonly record struct IntRange(int min, int max)
{
    public int Roll() => Rng.Range(min, max + 1);
}
