namespace Corvayne.Harness;

/// <summary>
/// Reads a recording of the game's output in which the latency rig marked each key press (<see cref="PressMarker"/>),
/// and finds after each marker the first sample of the clip that the key plays, by its known samples, so that what else
/// sounds at the time, music included, is told apart.
/// </summary>
public static class PressLatency
{
    /// <summary>
    /// How well a stretch of the recording must match the marker to be taken for it (1 is exact): the server drops what
    /// comes too late for its stream, so a marker may lose some of its samples when the machine is busy, and half of one
    /// still matches this well.
    /// </summary>
    public const double MarkerLikeness = 0.6;

    /// <summary>
    /// A marker that matches less well lost samples on the way; it is placed where what is left of it matches best,
    /// which may be a millisecond or two off when the server put a gap in it.
    /// </summary>
    public const double WholeMarker = 0.95;

    /// <summary>
    /// How well a stretch must match the whole clip. What else sounds with it lowers the likeness, and the busier
    /// places in a run bring it to about 0.5; a stretch of unrelated sound, weighed against thousands of the clip's
    /// samples of noise, stays under 0.1.
    /// </summary>
    public const double ClipLikeness = 0.3;

    /// <summary>Markers closer than this are one.</summary>
    private const double MarkerSpacingSeconds = 0.2;

    /// <summary>How long after a marker its clip is looked for; a sound later than this is taken for a lost press.</summary>
    public const double LongestSeconds = 0.6;

    /// <summary>
    /// One press: where its marker starts, in frames, and how well it matched; the frames from there to its clip's
    /// first sample, or null when no clip after it matched well enough; then how well the best one matched.
    /// </summary>
    public readonly record struct Press(int Marker, double Whole, int? Frames, double Likeness);

    /// <summary>Every marker in a recording (one channel, the channels' mean) and what followed it.</summary>
    public static List<Press> Find(float[] recording, int rate, IReadOnlyList<float[]> clips)
    {
        var energy = RunningEnergy(recording);
        var markers = Markers(recording);
        var presses = new Press[markers.Count];
        Parallel.For(
            0,
            markers.Count,
            i =>
            {
                var (marker, whole) = markers[i];
                // A match that begins before the marker is a sound of an earlier press or of something else: the
                // window starts there so that such a sound wins over a weaker likeness after the marker, and the
                // press is lost.
                var from = Math.Max(0, marker - (int)(0.05 * rate));
                var to = Math.Min(recording.Length, marker + (int)(LongestSeconds * rate));
                var best = clips.Select(clip => Best(recording, energy, clip, from, to)).MaxBy(match => match.Likeness);
                var found = best.Likeness >= ClipLikeness && best.At > marker;
                presses[i] = new(marker, whole, found ? best.At - marker : null, best.Likeness);
            }
        );
        return [.. presses];
    }

    /// <summary>The onsets of the markers, in frames, and how well each matched.</summary>
    public static List<(int At, double Likeness)> Markers(float[] recording)
    {
        var marker = PressMarker.Samples;
        var spacing = (int)(MarkerSpacingSeconds * PressMarker.Rate);
        List<(int At, double Likeness)> found = [];
        // The marker is loud, and few of the game's samples are: only there is the whole marker weighed. Its first
        // samples may be lost on the way, so its start is looked for before the first loud one.
        var threshold = Math.Abs(marker[0]) / 2;
        for (var at = 0; at + marker.Length <= recording.Length; at++)
        {
            if (Math.Abs(recording[at]) < threshold)
                continue;
            var best = Best(recording, marker, at - marker.Length, at + 2);
            if (best.Likeness < MarkerLikeness || found.Count > 0 && best.At - found[^1].At < spacing)
                continue;
            found.Add(best);
            at = best.At + marker.Length;
        }
        return found;
    }

    /// <summary>The start in [from, to) where the recording is most like the pattern, and how much.</summary>
    public static (int At, double Likeness) Best(float[] recording, float[] pattern, int from, int to)
    {
        from = Math.Max(0, from);
        return Best(recording, RunningEnergy(recording, from, to + pattern.Length), pattern, from, to, from);
    }

    /// <summary>
    /// The normalised correlation of the pattern with the recording from a start: 1 where the recording is the pattern
    /// at any level, about 0 where it is unrelated.
    /// </summary>
    public static double Likeness(float[] recording, float[] pattern, int start) =>
        Best(recording, pattern, start, start + 1).Likeness;

    private static (int At, double Likeness) Best(
        float[] recording,
        double[] energy,
        float[] pattern,
        int from,
        int to
    ) => Best(recording, energy, pattern, from, to, 0);

    /// <summary>The same, with the sums of squares of the recording counted from the frame given.</summary>
    private static (int At, double Likeness) Best(
        float[] recording,
        double[] energy,
        float[] pattern,
        int from,
        int to,
        int counted
    )
    {
        var patternEnergy = Dot(pattern, pattern);
        var (at, likeness) = (from, double.MinValue);
        for (var start = Math.Max(0, from); start < to && start + pattern.Length <= recording.Length; start++)
        {
            var window = energy[start + pattern.Length - counted] - energy[start - counted];
            var here =
                window > 0 && patternEnergy > 0
                    ? Dot(recording.AsSpan(start, pattern.Length), pattern) / Math.Sqrt(window * patternEnergy)
                    : 0;
            if (here > likeness)
                (at, likeness) = (start, here);
        }
        return (at, likeness);
    }

    /// <summary>The sum of the squares of the frames before each, over a stretch, one more than its length.</summary>
    private static double[] RunningEnergy(float[] recording, int from = 0, int to = int.MaxValue)
    {
        (from, to) = (Math.Max(0, from), Math.Min(to, recording.Length));
        var sums = new double[Math.Max(0, to - from) + 1];
        for (var i = from; i < to; i++)
            sums[i - from + 1] = sums[i - from] + recording[i] * (double)recording[i];
        return sums;
    }

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var width = System.Numerics.Vector<float>.Count;
        var (sum, i) = (System.Numerics.Vector<float>.Zero, 0);
        for (; i + width <= a.Length; i += width)
            sum += new System.Numerics.Vector<float>(a[i..]) * new System.Numerics.Vector<float>(b[i..]);
        var total = (double)System.Numerics.Vector.Sum(sum);
        for (; i < a.Length; i++)
            total += a[i] * b[i];
        return total;
    }

    /// <summary>A clip's channels, mixed to one and brought to the recording's rate as the mixer does.</summary>
    public static float[] AtRate(float[] samples, int rate, int recordingRate)
    {
        var step = rate / (double)recordingRate;
        var result = new float[(int)((samples.Length - 1) / step) + 1];
        for (var i = 0; i < result.Length; i++)
        {
            var position = i * step;
            var whole = (int)position;
            var next = Math.Min(whole + 1, samples.Length - 1);
            result[i] = (float)(samples[whole] + (samples[next] - samples[whole]) * (position - whole));
        }
        return result;
    }

    /// <summary>The value below which that share of the figures lies, by the nearest rank.</summary>
    public static double Percentile(IReadOnlyList<double> figures, double share)
    {
        var sorted = figures.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
