using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class PressLatencyTests
{
    private const int Rate = PressMarker.Rate;

    /// <summary>
    /// A recording of a tune louder than the clip, with three presses marked in it: the first answered by the clip after
    /// 150 ms, the second by nothing, the third after 90 ms by a marker whose first samples the server lost. Each is
    /// found where it is, the clip told apart from the tune by its samples, and the unanswered press is left out.
    /// </summary>
    [Fact]
    public void EachMarkedPressIsTimedToTheFirstSampleOfItsClipAndAnUnansweredOneIsLeftOut()
    {
        var random = new Random(5);
        var clip = Enumerable.Range(0, Rate / 5).Select(i => (float)(random.NextDouble() - 0.5) * 0.1f).ToArray();
        var recording = Enumerable
            .Range(0, 4 * Rate)
            .Select(i => (float)(0.08 * Math.Sin(2 * Math.PI * 110 * i / Rate)))
            .ToArray();
        void Mix(float[] sound, int at)
        {
            for (var i = 0; i < sound.Length; i++)
                recording[at + i] += sound[i];
        }
        Mix(PressMarker.Samples, Rate / 2);
        Mix(clip, Rate / 2 + Rate * 150 / 1000);
        Mix(PressMarker.Samples, 3 * Rate / 2);
        Mix(PressMarker.Samples[12..], 5 * Rate / 2 + 12);
        Mix(clip, 5 * Rate / 2 + Rate * 90 / 1000);

        var presses = PressLatency.Find(recording, Rate, [clip]);

        Assert.Equal([Rate / 2, 3 * Rate / 2, 5 * Rate / 2], presses.Select(press => press.Marker));
        Assert.Equal([Rate * 150 / 1000, null, Rate * 90 / 1000], presses.Select(press => press.Frames));
    }
}
