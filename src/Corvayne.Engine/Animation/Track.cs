namespace Corvayne.Engine;

/// <summary>A value at a moment of a clip. The ease shapes the way to it; without one the way is a smooth curve.</summary>
internal readonly record struct TrackKey(float Time, float Value, Ease? Ease = null);

/// <summary>The keys of one channel through one clip.</summary>
internal sealed class Track
{
    private readonly TrackKey[] keys;
    private readonly float[] slopes;
    private readonly bool stepped;

    /// <param name="period">The length of a looping clip, whose last key leads round to its first.</param>
    public Track(TrackKey[] written, float? period, bool stepped)
    {
        this.stepped = stepped;
        keys = period is { } lap ? [.. Shifted(written, -lap), .. written, .. Shifted(written, lap)] : written;
        slopes = [.. keys.Select((_, index) => SlopeAt(index))];
    }

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length || stepped)
            return keys[next - 1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return to.Ease is { } ease
            ? float.Lerp(from.Value, to.Value, ease.Evaluate(t))
            : Hermite(from.Value, slopes[next - 1] * span, to.Value, slopes[next] * span, t);
    }

    private static IEnumerable<TrackKey> Shifted(TrackKey[] keys, float seconds) =>
        keys.Select(key => key with { Time = key.Time + seconds });

    private static float Hermite(float from, float leaving, float to, float arriving, float t) =>
        float.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);

    // The harmonic mean of the slopes on both sides, and flat at every peak, so the curve never overshoots a key.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (Rise(keys[index - 1], keys[index]), Rise(keys[index], keys[index + 1]));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Rise(TrackKey from, TrackKey to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
