/*
 * Identifies a level by its episode and number, and orders levels by episode first. Equality,
 * comparison and the hash all read the same two readonly fields, so a level can serve as a key in
 * sets and dictionaries.
 */
namespace Corvayne;

/// <summary>The identity of a level. Episode 0 is the tutorial. Levels compare by value.</summary>
public sealed class Level(int episode, int level) : IEquatable<Level>, IComparable<Level>
{
    public readonly int episode = episode;
    public readonly int level = level;

    /// <summary>
    /// A new object on each read, so compare it by value, not by reference.
    /// </summary>
    public static Level Tutorial => new(0, 1);
    public static Level FirstLevel => new(1, 1);
    public static Level LastLevel => new(1, 3);

    /// <summary>Every level that can be played, in order.</summary>
    public static IEnumerable<Level> All =>
        Enumerable.Range(1, LastLevel.level).Select(number => new Level(1, number)).Prepend(Tutorial);

    public static Level GetTutorialLevel() => Tutorial;

    /// <summary>
    /// Two nulls are equal, and a null on one side only is not.
    /// </summary>
    public static bool operator ==(Level? left, Level? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(Level? left, Level? right) => !(left == right);

    public static bool operator <(Level left, Level right) => left.CompareTo(right) < 0;

    public static bool operator >(Level left, Level right) => left.CompareTo(right) > 0;

    /// <summary>
    /// Null sorts before any level, and the tutorial (0, 1) before (1, 1).
    /// </summary>
    public int CompareTo(Level? other) => other is null ? 1 : (episode, level).CompareTo((other.episode, other.level));

    public bool Equals(Level? other) => other is not null && episode == other.episode && level == other.level;

    public override bool Equals(object? obj) => Equals(obj as Level);

    public override int GetHashCode() => episode ^ level;

    public override string ToString() => $"episode {episode}, level {level}";
}
