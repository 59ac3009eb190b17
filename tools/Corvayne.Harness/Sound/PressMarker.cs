namespace Corvayne.Harness;

/// <summary>
/// The click that the latency rig plays into the sound server at the instant it presses a key: 3 ms of noise of a fixed
/// draw, loud and unlike any of the game's sounds, so that its onset can be found in a recording to the sample.
/// </summary>
public static class PressMarker
{
    public const int Rate = 48000;

    /// <summary>The marker's frames at <see cref="Rate"/>, one channel.</summary>
    public static readonly float[] Samples = Draw(Rate * 3 / 1000);

    private static float[] Draw(int frames)
    {
        var random = new Random(2029);
        return [.. Enumerable.Range(0, frames).Select(_ => random.Next(2) == 0 ? -0.5f : 0.5f)];
    }
}
