/*
 * Opens a clip file and decodes it one block at a time into interleaved 16-bit samples. The
 * constructor checks the headers, takes the frame count from the file's and the channels and rate
 * from the first block's, and sizes the one buffer. ReadBlock then reads a block by its number, in
 * any order, and rebuilds each sample as a prediction plus a residual from the shared Steps table.
 * The buffer is reused by each call, so calls on one instance must not overlap.
 */
using System.Buffers.Binary;
using Corvayne.Audio;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Desktop;

/// <summary>
/// A clip in the quite-OK audio format, which the baker writes (<see cref="QoaLayout"/>): blocks of 5120 frames, each
/// starting afresh from the predictor's state in its header, so that any block decodes alone and a loop's seam stays
/// sample-exact.
/// </summary>
internal sealed class QoaClipFile : ClipFile
{
    private const int Codes = 8;
    private const int MostChannels = 8;

    /// <summary>What each of the 8 codes of a residual means under each of the 16 scale factors.</summary>
    private static readonly int[] Steps = MakeSteps();

    private readonly byte[] block;

    public QoaClipFile(SafeFileHandle file, string name)
        : base(file)
    {
        Span<byte> header = stackalloc byte[QoaLayout.FileHeaderBytes + QoaLayout.BlockHeaderBytes];
        if (RandomAccess.Read(file, header, 0) < header.Length || !header.StartsWith(QoaLayout.Magic))
            throw new InvalidDataException($"{name} is not a QOA file.");
        Frames = QoaLayout.FramesOf(header);
        var first = header[QoaLayout.FileHeaderBytes..];
        Channels = first[0];
        Rate = (first[1] << 16) | (first[2] << 8) | first[3];
        // The last block must begin inside the file, but may still be cut short, which ReadBlock
        // handles. With zero frames the last block's number is -1 and its start negative, so such
        // a file passes.
        if (
            Channels is 0 or > MostChannels
            || Rate == 0
            || RandomAccess.GetLength(file) <= QoaLayout.BlockStart(Channels, QoaLayout.Blocks(Frames) - 1)
        )
            throw new InvalidDataException($"{name} is damaged.");
        block = new byte[QoaLayout.BlockBytes(Channels)];
    }

    public override int Rate { get; }
    public override int Channels { get; }
    public override long Frames { get; }
    public override int BlockFrames => QoaLayout.BlockFrames;

    /// <summary>A block whose header does not match the file's, or that the file cuts short, plays as silence.</summary>
    public override int ReadBlock(long number, Span<short> into)
    {
        // The last block holds what is left: of 12000 frames, block 2 gets 12000 - 10240 = 1760. A
        // number past the end gives 0.
        var frames = (int)Math.Clamp(Frames - number * QoaLayout.BlockFrames, 0, QoaLayout.BlockFrames);
        var bytes = block.AsSpan(..RandomAccess.Read(File, block, QoaLayout.BlockStart(Channels, number)));
        if (
            bytes.Length < QoaLayout.BlockBytes(Channels, frames)
            || bytes[0] != Channels
            || BinaryPrimitives.ReadUInt16BigEndian(bytes[QoaLayout.BlockFramesAt..]) != frames
        )
        {
            into[..(frames * Channels)].Clear();
            Damaged = true;
            return frames;
        }
        var slices = bytes[(QoaLayout.BlockHeaderBytes + Channels * QoaLayout.StateBytes)..];
        for (var channel = 0; channel < Channels; channel++)
        {
            var state = bytes[(QoaLayout.BlockHeaderBytes + channel * QoaLayout.StateBytes)..];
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
            for (var start = 0; start < frames; start += QoaLayout.SliceFrames)
            {
                // Channels take turns slice by slice: in stereo, frame 40 of channel 1 lies in
                // slice 2 * 2 + 1 = 5, at byte 40.
                var slice = BinaryPrimitives.ReadUInt64BigEndian(
                    slices[((start / QoaLayout.SliceFrames * Channels + channel) * QoaLayout.SliceBytes)..]
                );
                var scale = (int)(slice >> 60) * Codes;
                var end = Math.Min(start + QoaLayout.SliceFrames, frames);
                for (var i = start; i < end; i++)
                {
                    var predicted = (w0 * h0 + w1 * h1 + w2 * h2 + w3 * h3) >> 13;
                    // The first residual sits just below the scale, at bit 57, and the twentieth
                    // at bit 0.
                    var residual = Steps[scale + ((int)(slice >> (57 - 3 * (i - start))) & 7)];
                    var sample = Math.Clamp(predicted + residual, short.MinValue, short.MaxValue);
                    into[i * Channels + channel] = (short)sample;
                    // Each weight moves by a sixteenth of the residual, towards the sign of its
                    // own past sample, so this must come before the history shifts. A residual of
                    // 160 adds 10, or takes 10 where the sample is negative.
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
            // Scale 1 gives 2^2.75 = 6.73, so 7, and its row begins 5, -5, 18, -18. Halves must
            // round away from zero: at scale 0, 2.5 becomes 3, where the default rounding would
            // give 2.
            var factor = Math.Round(Math.Pow(scale + 1, 2.75), MidpointRounding.AwayFromZero);
            for (var code = 0; code < Codes; code++)
                steps[scale * Codes + code] = (int)Math.Round(factor * codes[code], MidpointRounding.AwayFromZero);
        }
        return steps;
    }
}
