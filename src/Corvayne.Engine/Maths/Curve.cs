namespace Corvayne.Engine;

/// <summary>A smooth curve through (time, value) keys that never overshoots them. In content: <c>[[0, 0], [1, 1]]</c>.</summary>
public sealed class Curve
{
    private readonly Vector2[] keys;

    public Curve(params Vector2[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            throw new ArgumentException("A curve needs at least one key, and its times must rise.");
        this.keys = keys;
    }

    public IReadOnlyList<Vector2> Keys => keys;

    /// <summary>The value at a time; before the first key and after the last the curve is level.</summary>
    public float At(float time)
    {
        if (time <= keys[0].X)
            return keys[0].Y;
        if (time >= keys[^1].X)
            return keys[^1].Y;
        var next = 1;
        while (keys[next].X < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the neighbouring chords keeps every stretch monotone.
    private float SlopeAt(int key)
    {
        var before = Chord(Math.Max(key - 1, 0));
        var after = Chord(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key) => (keys[key + 1].Y - keys[key].Y) / (keys[key + 1].X - keys[key].X);
}
