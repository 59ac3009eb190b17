/*
 * Checks the game's own clip decoder against Raylib's, comparing format, length and samples for
 * the clips that the content library lists.
 */
using Raylib_cs;

namespace Corvayne.Desktop.Tests;

public sealed unsafe class ClipFileTests
{
    [Fact]
    public void EveryBakedClipDecodesSampleForSampleAsTheWindowLibraryDecodesIt()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var clips = SoundClip.Ids(content).Select(id => SoundClip.Read(content, id)).ToList();
        // Also fails on an empty list, with which the loop below would pass without comparing
        // anything.
        Assert.Contains(clips, clip => clip.Loops);
        foreach (var clip in clips)
        {
            var ours = ClipSamples.Read(clip.Path);
            var wave = Raylib.LoadWave(clip.Path);
            try
            {
                Assert.Equal(
                    (wave.SampleRate, wave.Channels, 16u),
                    ((uint)ours.Rate, (uint)ours.Channels, wave.SampleSize)
                );
                Assert.Equal(clip.Length * ours.Rate, ours.Frames, 1);
                // SampleCount is per channel here, so 1000 in stereo means 2000 shorts. The span
                // looks straight into Raylib's memory and must be compared before UnloadWave frees
                // it.
                Assert.True(
                    new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount * ours.Channels).SequenceEqual(
                        ours.Samples
                    ),
                    clip.Name
                );
            }
            finally
            {
                Raylib.UnloadWave(wave);
            }
        }
    }
}
