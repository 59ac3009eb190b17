using System.Buffers.Binary;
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

    /// <summary>Samples a channel in a frame of the format; every frame but the last is this long.</summary>
    private const int FrameLength = 5120;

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
    private const int MostTries = 6;

    /// <summary>What a scaled try aims at, a little under the ceiling, since the codec's error moves with the scale.</summary>
    private const float Aim = 0.98f;

    /// <summary>
    /// The file of a clip. A loop is encoded with one frame of its own end before its start, and that frame is then cut
    /// away: the predictor, whose state each frame carries, thus meets the start as warmed up as it leaves the end, and
    /// the seam is as clean as the rest.
    /// </summary>
    public static byte[] Encode(bool loop, params float[][] channels)
    {
        var path = Path.Combine(Path.GetTempPath(), $"corvayne-{Guid.NewGuid():N}.qoa");
        try
        {
            var scale = 1f;
            for (var tries = 1; ; tries++)
            {
                var peak = Write(channels, scale, path, loop ? FrameLength : 0);
                if (peak <= DecodedCeiling || tries == MostTries)
                    break;
                scale *= Aim * DecodedCeiling / peak;
            }
            var file = File.ReadAllBytes(path);
            return file.Length > FileHeader ? file : throw new InvalidDataException("it could not be encoded");
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Writes the file, led in by so many samples of the clip's end, and gives the peak of what it decodes to.</summary>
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
            if (!Raylib.ExportWave(wave, path))
                throw new InvalidDataException("it could not be encoded");
        }
        if (leadIn > 0)
            CutLeadIn(path, length, width);
        var decoded = Raylib.LoadWave(path);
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

    /// <summary>Drops the first frame, a whole one, and gives the file the clip's own length.</summary>
    private static void CutLeadIn(string path, int length, int width)
    {
        var file = File.ReadAllBytes(path);
        var frameBytes = 8 + width * 16 + FrameLength / 20 * width * 8;
        byte[] cut = [.. file[..FileHeader], .. file[(FileHeader + frameBytes)..]];
        BinaryPrimitives.WriteUInt32BigEndian(cut.AsSpan(FramesOffset), (uint)length);
        File.WriteAllBytes(path, cut);
    }
}
