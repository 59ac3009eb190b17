using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Desktop;

/// <summary>
/// A clip in the quite-OK audio format, which the baker writes: frames of 5120 samples a channel, each starting afresh
/// from the predictor state in its header, so that any frame decodes alone and a loop's seam stays sample-exact.
/// </summary>
internal sealed class QoaClipFile : ClipFile
{
    private const int FrameFrames = 5120;
    private const int SliceFrames = 20;
    private const int FileHeader = 8;
    private const int FrameHeader = 8;
    private const int Codes = 8;
    private const int MostChannels = 8;

    /// <summary>What each of the 8 codes of a residual means under each of the 16 scale factors.</summary>
    private static readonly int[] Steps = MakeSteps();

    private readonly byte[] frame;
    private readonly int fullFrameBytes;

    public QoaClipFile(SafeFileHandle file, string name)
        : base(file)
    {
        Span<byte> header = stackalloc byte[FileHeader + FrameHeader];
        if (RandomAccess.Read(file, header, 0) < header.Length || !header[..4].SequenceEqual("qoaf"u8))
            throw new InvalidDataException($"{name} is not a QOA file.");
        Frames = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        Channels = header[8];
        Rate = (header[9] << 16) | (header[10] << 8) | header[11];
        fullFrameBytes = FrameHeader + Channels * 16 + FrameFrames / SliceFrames * Channels * 8;
        var lastFrame = (Frames + FrameFrames - 1) / FrameFrames - 1;
        if (
            Channels is 0 or > MostChannels
            || Rate == 0
            || RandomAccess.GetLength(file) <= FileHeader + lastFrame * fullFrameBytes
        )
            throw new InvalidDataException($"{name} is damaged.");
        frame = new byte[fullFrameBytes];
    }

    public override int Rate { get; }
    public override int Channels { get; }
    public override long Frames { get; }
    public override int BlockFrames => FrameFrames;

    /// <summary>A frame whose header does not match the file's, or that the file cuts short, plays as silence.</summary>
    public override int ReadBlock(long block, Span<short> into)
    {
        var frames = (int)Math.Clamp(Frames - block * FrameFrames, 0, FrameFrames);
        var bytes = frame.AsSpan(..RandomAccess.Read(File, frame, FileHeader + block * fullFrameBytes));
        var needed = FrameHeader + Channels * 16 + (frames + SliceFrames - 1) / SliceFrames * Channels * 8;
        if (bytes.Length < needed || bytes[0] != Channels || BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]) != frames)
        {
            into[..(frames * Channels)].Clear();
            Damaged = true;
            return frames;
        }
        var slices = bytes[(FrameHeader + Channels * 16)..];
        for (var channel = 0; channel < Channels; channel++)
        {
            var state = bytes[(FrameHeader + channel * 16)..];
            var (past, weights) = (
                BinaryPrimitives.ReadUInt64BigEndian(state),
                BinaryPrimitives.ReadUInt64BigEndian(state[8..])
            );
            // The predictor's four last samples and their weights, oldest first, held in locals for speed.
            int h0 = (short)(past >> 48),
                h1 = (short)(past >> 32),
                h2 = (short)(past >> 16),
                h3 = (short)past;
            int w0 = (short)(weights >> 48),
                w1 = (short)(weights >> 32),
                w2 = (short)(weights >> 16),
                w3 = (short)weights;
            for (var start = 0; start < frames; start += SliceFrames)
            {
                var slice = BinaryPrimitives.ReadUInt64BigEndian(
                    slices[((start / SliceFrames * Channels + channel) * 8)..]
                );
                var scale = (int)(slice >> 60) * Codes;
                var end = Math.Min(start + SliceFrames, frames);
                for (var i = start; i < end; i++)
                {
                    var predicted = (w0 * h0 + w1 * h1 + w2 * h2 + w3 * h3) >> 13;
                    var residual = Steps[scale + ((int)(slice >> (57 - 3 * (i - start))) & 7)];
                    var sample = Math.Clamp(predicted + residual, short.MinValue, short.MaxValue);
                    into[i * Channels + channel] = (short)sample;
                    var delta = residual >> 4;
                    w0 += h0 < 0 ? -delta : delta;
                    w1 += h1 < 0 ? -delta : delta;
                    w2 += h2 < 0 ? -delta : delta;
                    w3 += h3 < 0 ? -delta : delta;
                    (h0, h1, h2, h3) = (h1, h2, h3, sample);
                }
            }
        }
        return frames;
    }

    private static int[] MakeSteps()
    {
        double[] codes = [0.75, -0.75, 2.5, -2.5, 4.5, -4.5, 7, -7];
        var steps = new int[16 * Codes];
        for (var scale = 0; scale < 16; scale++)
        {
            var factor = Math.Round(Math.Pow(scale + 1, 2.75), MidpointRounding.AwayFromZero);
            for (var code = 0; code < Codes; code++)
                steps[scale * Codes + code] = (int)Math.Round(factor * codes[code], MidpointRounding.AwayFromZero);
        }
        return steps;
    }
}
