using System.Buffers.Binary;

namespace Corvayne.Audio;

/// <summary>
/// The layout of a clip in the quite-OK audio format, the one file that both the baker, which writes clips, and the game,
/// which reads them, go by. A frame is one sample of each channel; a block is the format's unit of coding.
/// <code>
/// file   "qoaf" | frames a channel: u32
///        then blocks, each of <see cref="BlockFrames"/> frames but the last
/// block  channels: u8 | rate: u24 | frames: u16 | bytes: u16
///        for each channel, the predictor's state: its last 4 samples, then its 4 weights, as s16
///        then slices of <see cref="SliceFrames"/> frames, the channels' slices in turn: u64 each,
///        a scale of 4 bits and 20 residuals of 3 bits
/// </code>
/// All numbers are big-endian. Every block starts afresh from the state in its header, so any block decodes alone.
/// </summary>
internal static class QoaLayout
{
    public const int FileHeaderBytes = 8;
    public const int BlockHeaderBytes = 8;

    /// <summary>The predictor's state of one channel at the start of a block.</summary>
    public const int StateBytes = 16;

    public const int BlockFrames = 5120;

    /// <summary>Frames of a channel that share one scale of the codec's error.</summary>
    public const int SliceFrames = 20;
    public const int SliceBytes = 8;

    /// <summary>Where, in the file's header, its frames a channel are counted.</summary>
    public const int FramesAt = 4;

    /// <summary>Where, in a block's header, its frames are counted.</summary>
    public const int BlockFramesAt = 4;

    public static ReadOnlySpan<byte> Magic => "qoaf"u8;

    /// <summary>The bytes of a block of so many frames; only the last block of a file holds fewer than a full one.</summary>
    public static int BlockBytes(int channels, int frames = BlockFrames) =>
        BlockHeaderBytes + channels * StateBytes + (frames + SliceFrames - 1) / SliceFrames * channels * SliceBytes;

    /// <summary>Where a block starts in its file.</summary>
    public static long BlockStart(int channels, long block) => FileHeaderBytes + block * BlockBytes(channels);

    public static long Blocks(long frames) => (frames + BlockFrames - 1) / BlockFrames;

    /// <summary>The frames a channel that a file's header gives.</summary>
    public static long FramesOf(ReadOnlySpan<byte> file) => BinaryPrimitives.ReadUInt32BigEndian(file[FramesAt..]);

    public static void WriteFrames(Span<byte> file, long frames) =>
        BinaryPrimitives.WriteUInt32BigEndian(file[FramesAt..], (uint)frames);
}
