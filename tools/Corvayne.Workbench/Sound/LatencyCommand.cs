/*
 * Turns a marked recording into delays between key presses and the sound that answers them. Report
 * averages the recording to one channel, brings every variant of the clip to the same form and
 * rate, and leaves the search for markers and clips to PressLatency.Find. Positions and delays are
 * counted in frames and become seconds or milliseconds only for printing. The exit code is 1 if no
 * clip has the name or no press was answered.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>
/// <c>latency</c>: reads a recording that <c>presses</c> marked, and tells for each press the time from its marker to the
/// first sample of the clip that the game answered with, then the median, the 90th percentile and the worst. A press
/// whose clip was not found is named and left out. The recording is raw 32-bit floats, the channels interleaved.
/// </summary>
internal static class LatencyCommand
{
    public static Command Create()
    {
        var recording = new Argument<FileInfo>("recording") { Description = "The raw recording." };
        var channels = SoakCommand.Number("--channels", 2, "Channels, interleaved.");
        var clip = new Option<string>("--clip")
        {
            Description = "The sound that answers the key, all its variants.",
            DefaultValueFactory = _ => "KnightJump",
        };
        var pressed = SoakCommand.Number("--presses", 0, "How many presses were made, to tell of markers not found.");
        var command = new Command("latency", "Measures from a marked recording how soon the game answers a key.")
        {
            recording,
            channels,
            clip,
            pressed,
        };
        command.SetAction(given =>
            Report(given.GetValue(recording)!, given.GetValue(channels), given.GetValue(clip)!, given.GetValue(pressed))
        );
        return command;
    }

    private static int Report(FileInfo file, int channels, string name, int pressed)
    {
        // Raw samples carry no rate of their own, so the recording must have been made at the
        // marker's rate, or all the times come out wrong.
        var rate = PressMarker.Rate;
        var recording = Mono(File.ReadAllBytes(file.FullName), channels);
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        // The name is taken literally and digits must follow to the end: KnightJump takes in
        // KnightJump1 and KnightJump12, but not KnightJumpLand1.
        var variants = new Regex($"^{Regex.Escape(name)}[0-9]+$");
        // Each variant is averaged over its channels, as the recording was, and then converted to
        // the recording's rate, so that the two can be compared sample by sample.
        var clips = SoundClip
            .Ids(content)
            .Where(id => variants.IsMatch(id))
            .Select(id => ClipSamples.Read(SoundClip.Read(content, id).Path))
            .Select(samples =>
                PressLatency.AtRate(
                    Mean(Enumerable.Range(0, samples.Channels).Select(samples.Channel).ToList()),
                    samples.Rate,
                    rate
                )
            )
            .ToList();
        if (clips.Count == 0)
        {
            Console.Error.WriteLine($"There is no sound named {name} or {name}1.");
            return 1;
        }
        var presses = PressLatency.Find(recording, rate, clips);
        foreach (var (press, number) in presses.Select((press, i) => (press, i + 1)))
            Console.WriteLine(
                $"  press {number, 3} at {press.Marker / (double)rate, 8:0.000} s: "
                    + (press.Frames is { } frames ? $"{frames * 1000.0 / rate, 6:0.0} ms" : "   not found")
                    + $"  (likeness {press.Likeness:0.00}, of the marker {press.Whole:0.00}"
                    + (press.Whole < PressLatency.WholeMarker ? ", damaged)" : ")")
            );
        // Presses without an answer have no frames; leaving them out here is what allows the value
        // to be read unchecked in the next step.
        var heard = presses.Where(press => press.Frames is not null).ToList();
        var figures = heard.Select(press => press.Frames!.Value * 1000.0 / rate).ToList();
        // Without this exit the maximum below would be taken of an empty list, which throws.
        if (figures.Count == 0)
        {
            Console.WriteLine($"{presses.Count} marked press(es), and no {name} found after any of them.");
            return 1;
        }
        Console.WriteLine(
            $"Key to {name} over {figures.Count} of {presses.Count} presses: median "
                + $"{PressLatency.Percentile(figures, 0.5):0.0} ms, 90th percentile "
                + $"{PressLatency.Percentile(figures, 0.9):0.0} ms, worst {figures.Max():0.0} ms; "
                + $"{presses.Count - figures.Count} press(es) without the sound left out; "
                + $"{heard.Count(press => press.Whole < PressLatency.WholeMarker)} counted by a damaged marker."
        );
        // With the default of 0 this says nothing. If 50 presses were made and 47 markers found,
        // it tells of 3; the exit code stays 0.
        if (pressed > presses.Count)
            Console.WriteLine(
                $"{pressed - presses.Count} of the {pressed} markers were not found: too little was left."
            );
        return 0;
    }

    /// <summary>The channels' mean of interleaved 32-bit floats.</summary>
    private static float[] Mono(byte[] bytes, int channels)
    {
        // The bytes are viewed as floats in place, in the machine's own byte order, and leftover
        // bytes too few for a float are ignored.
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes);
        // Whole division drops an incomplete last frame, which keeps the index below within the
        // samples.
        var result = new float[samples.Length / channels];
        for (var i = 0; i < result.Length; i++)
        {
            var sum = 0f;
            // One frame's channels lie side by side: with two channels, frame 3 is the mean of
            // samples 6 and 7.
            for (var channel = 0; channel < channels; channel++)
                sum += samples[i * channels + channel];
            result[i] = sum / channels;
        }
        return result;
    }

    /// <summary>
    /// The first channel sets the length, so there must be at least one channel and none may be
    /// shorter than the first.
    /// </summary>
    private static float[] Mean(IReadOnlyList<float[]> channels) =>
        [.. Enumerable.Range(0, channels[0].Length).Select(i => channels.Average(channel => channel[i]))];
}
