using Raylib_cs;

namespace Corvayne.Bake;

/// <summary>
/// Encodes samples in the quite-OK audio format, a fifth the size of 16-bit PCM and sample-exact in length, which the
/// game's window library reads and, with no window, also writes.
/// </summary>
public static unsafe class QoaFile
{
    private const int FileHeader = 8;
    private const int FramesOffset = 4;

    static QoaFile() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static float Seconds(byte[] file) =>
        (float)(
            (file[FramesOffset] << 24)
            | (file[FramesOffset + 1] << 16)
            | (file[FramesOffset + 2] << 8)
            | file[FramesOffset + 3]
        ) / Signal.Rate;

    /// <summary>The codec's error may lift a peak a little past the mastered ceiling, but never past this.</summary>
    private const float DecodedCeiling = 0.9f;
    private const int MostTries = 4;

    public static byte[] Encode(params float[][] channels)
    {
        var path = Path.Combine(Path.GetTempPath(), $"corvayne-{Guid.NewGuid():N}.qoa");
        try
        {
            var scale = 1f;
            for (var tries = 1; ; tries++)
            {
                var peak = Write(channels, scale, path);
                if (peak <= DecodedCeiling || tries == MostTries)
                    break;
                scale *= DecodedCeiling / peak;
            }
            var file = File.ReadAllBytes(path);
            return file.Length > FileHeader ? file : throw new InvalidDataException("it could not be encoded");
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Writes the file, and gives the peak of what it decodes to.</summary>
    private static float Write(float[][] channels, float scale, string path)
    {
        var frames = channels[0].Length;
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < frames; i++)
        for (var channel = 0; channel < channels.Length; channel++)
            samples[i * channels.Length + channel] = (short)
                MathF.Round(Math.Clamp(channels[channel][i] * scale, -1, 1) * short.MaxValue);

        fixed (short* data = samples)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)frames,
                SampleRate = (uint)Signal.Rate,
                SampleSize = 16,
                Channels = (uint)channels.Length,
                Data = data,
            };
            if (!Raylib.ExportWave(wave, path))
                throw new InvalidDataException("it could not be encoded");
        }
        var decoded = Raylib.LoadWave(path);
        try
        {
            var peak = 0;
            foreach (var sample in new ReadOnlySpan<short>(decoded.Data, samples.Length))
                peak = Math.Max(peak, Math.Abs((int)sample));
            return (float)peak / short.MaxValue;
        }
        finally
        {
            Raylib.UnloadWave(decoded);
        }
    }
}
