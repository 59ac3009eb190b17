namespace Corvayne.Engine;

/// <summary>The game's dice, seeded by the host.</summary>
public static class Rng
{
    private static Random rules = new(0);

    /// <summary>A second stream for sparks and flickers, so that the look never changes what the rules roll.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => rules.NextSingle();

    public static void Reseed(int seed) => rules = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit > min ? rules.Next(min, limit) : min;

    /// <summary>Between the two bounds, which may come in either order.</summary>
    public static float Range(float from, float to) => rules.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> choices) => rules.Pick(choices);

    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InDisc(this Random random) =>
        Vector2.UnitX.Rotated(random.Range(0, 360)) * MathF.Sqrt(random.NextSingle());

    internal static void Start(int seed)
    {
        Reseed(seed);
        Cosmetic = new Random(~seed);
    }
}
