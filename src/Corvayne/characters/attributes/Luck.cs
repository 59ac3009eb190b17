namespace Corvayne;

/// <summary>The roll behind critical hits and shrugged-off stuns.</summary>
public static class Luck
{
    /// <summary>A factor of 1 never succeeds, 1.25 does one time in four, and 2 always.</summary>
    public static bool Roll(float factor) => Rng.Range(1f, 2f) < factor;
}
