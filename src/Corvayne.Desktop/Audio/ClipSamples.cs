namespace Corvayne.Desktop;

/// <summary>A whole clip in memory at its own rate and channel count, as 16-bit samples with the channels interleaved.</summary>
public sealed class ClipSamples(int rate, int channels, short[] samples)
{
    public int Rate { get; } = rate;
    public int Channels { get; } = channels;
    public short[] Samples { get; } = samples;

    /// <summary>Whether some of its blocks were damaged, and are silence here.</summary>
    public bool Damaged { get; init; }

    public int Frames => Samples.Length / Channels;
    public long Bytes => Samples.LongLength * sizeof(short);

    /// <summary>A baked clip, decoded whole.</summary>
    public static ClipSamples Read(string path) => ClipFile.ReadAll(path);

    /// <summary>One channel as floats of full scale 1.</summary>
    public float[] Channel(int channel)
    {
        var result = new float[Frames];
        for (var i = 0; i < result.Length; i++)
            result[i] = Samples[i * Channels + channel] / 32768f;
        return result;
    }
}
