using Corvayne.Audio;
using Raylib_cs;

namespace Corvayne.Bake;

/// <summary>
/// Encodes samples in the quite-OK audio format, a fifth the size of 16-bit PCM and sample-exact in length, which the
/// game's window library reads and, with no window, also writes.
/// </summary>
public static unsafe class QoaFile
{
    /// <summary>A first slice that stays this quiet is coded with steps too small to be heard.</summary>
    private const float Quiet = 0.001f;

    /// <summary>The library names its files through buffers of its own that two threads would overwrite, so one at a time.</summary>
    private static readonly Lock Library = new();

    static QoaFile() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static float Seconds(byte[] file) => (float)QoaLayout.FramesOf(file) / Signal.Rate;

    /// <summary>The codec's error may lift a peak a little past the mastered ceiling, but never past this.</summary>
    private const float DecodedCeiling = 0.9f;
    private const int MostTries = 6;

    /// <summary>What a scaled try aims at, a little under the ceiling, since the codec's error moves with the scale.</summary>
    private const float Aim = 0.98f;

    /// <summary>
    /// The file of a clip. A loop is encoded with one block of its own end before its start, and that block is then cut
    /// away: the predictor, whose state each block carries, thus meets the start as warmed up as it leaves the end, and
    /// the seam is as clean as the rest. A one-shot whose first slice already sounds, the steep attack of a blow, is led
    /// in by a slice of silence: else the codec, which gives a slice one step size, would start it a step of that size
    /// away from rest, and the speaker would have to ramp the attack in.
    /// </summary>
    public static byte[] Encode(bool loop, params float[][] channels)
    {
        if (
            !loop
            && channels.Any(channel => channel.Take(QoaLayout.SliceFrames).Any(sample => Math.Abs(sample) > Quiet))
        )
            channels = Array.ConvertAll(
                channels,
                channel => (float[])[.. new float[QoaLayout.SliceFrames], .. channel]
            );
        var path = Path.Combine(Path.GetTempPath(), $"corvayne-{Guid.NewGuid():N}.qoa");
        try
        {
            var scale = 1f;
            for (var tries = 1; ; tries++)
            {
                var peak = Write(channels, scale, path, loop ? QoaLayout.BlockFrames : 0);
                if (peak <= DecodedCeiling || tries == MostTries)
                    break;
                scale *= Aim * DecodedCeiling / peak;
            }
            var file = File.ReadAllBytes(path);
            return file.Length > QoaLayout.FileHeaderBytes
                ? file
                : throw new InvalidDataException("it could not be encoded");
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Writes the file, led in by so many frames of the clip's end, and gives the peak of what it decodes to.</summary>
    private static float Write(float[][] channels, float scale, string path, int leadIn)
    {
        var (length, width) = (channels[0].Length, channels.Length);
        var samples = new short[(leadIn + length) * width];
        for (var i = 0; i < leadIn + length; i++)
        for (var channel = 0; channel < width; channel++)
        {
            var from = channels[channel][((i - leadIn) % length + length) % length];
            samples[i * width + channel] = (short)MathF.Round(Math.Clamp(from * scale, -1, 1) * short.MaxValue);
        }

        fixed (short* data = samples)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)(leadIn + length),
                SampleRate = (uint)Signal.Rate,
                SampleSize = 16,
                Channels = (uint)width,
                Data = data,
            };
            lock (Library)
                if (!Raylib.ExportWave(wave, path))
                    throw new InvalidDataException("it could not be encoded");
        }
        if (leadIn > 0)
            CutLeadIn(path, length, width);
        Raylib_cs.Wave decoded;
        lock (Library)
            decoded = Raylib.LoadWave(path);
        if (decoded.Data == null)
            throw new InvalidDataException("it could not be decoded");
        try
        {
            var peak = 0;
            foreach (var sample in new ReadOnlySpan<short>(decoded.Data, length * width))
                peak = Math.Max(peak, Math.Abs((int)sample));
            return (float)peak / short.MaxValue;
        }
        finally
        {
            Raylib.UnloadWave(decoded);
        }
    }

    /// <summary>Drops the first block, a whole one, and gives the file the clip's own length.</summary>
    private static void CutLeadIn(string path, int length, int width)
    {
        var file = File.ReadAllBytes(path);
        var header = QoaLayout.FileHeaderBytes;
        byte[] cut = [.. file[..header], .. file[(int)QoaLayout.BlockStart(width, 1)..]];
        QoaLayout.WriteFrames(cut, length);
        File.WriteAllBytes(path, cut);
    }
}
