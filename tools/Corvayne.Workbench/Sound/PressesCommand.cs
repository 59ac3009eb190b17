using System.CommandLine;
using System.Diagnostics;

namespace Corvayne.Workbench;

/// <summary>
/// <c>presses</c>: the latency rig's hand. Presses a key of the X display now and then and, at the same instant, plays
/// <see cref="PressMarker"/> into the sound server through a stream of its own, so that a recording of the server's
/// sink holds both the marker and the sound that the game answers the key with (<c>latency</c> reads it).
/// </summary>
internal static class PressesCommand
{
    /// <summary>The stream's own queue: short, so that the marker's path is a few milliseconds.</summary>
    private const double StreamSeconds = 0.005;

    /// <summary>Silence is written in chunks this long between presses.</summary>
    private const int ChunkFrames = 48;

    /// <summary>Seconds that the marker's own stream takes to the sink at the most on a busy machine.</summary>
    private const double MostMarkerPath = 0.010;

    /// <summary>How long a press holds the key down, as a quick tap does.</summary>
    private const double HeldSeconds = 0.06;

    public static Command Create()
    {
        var count = SoakCommand.Number("--count", 40, "How many presses.");
        var key = SoakCommand.Number("--key", 0x20, "The X key symbol to press; Space is 32.");
        var shortest = SoakCommand.Number("--shortest", 700, "The shortest time between presses, in ms.");
        var longest = SoakCommand.Number("--longest", 1100, "The longest, in ms; each gap is drawn between the two.");
        var command = new Command("presses", "Presses a key now and then, each press marked in the sound server.")
        {
            count,
            key,
            shortest,
            longest,
        };
        command.SetAction(given =>
            Press(
                given.GetValue(count),
                (ulong)given.GetValue(key),
                given.GetValue(shortest) / 1000.0,
                Math.Max(given.GetValue(shortest), given.GetValue(longest)) / 1000.0
            )
        );
        return command;
    }

    private static int Press(int count, ulong symbol, double shortest, double longest)
    {
        using var keyboard = XKeyboard.Open();
        if (keyboard is null)
        {
            Console.Error.WriteLine("No X display with its test extension: is DISPLAY set?");
            return 1;
        }
        using var stream = MarkerStream.Open(StreamSeconds, out var trouble);
        if (stream is null)
        {
            Console.Error.WriteLine($"The sound server refused a stream: {trouble}.");
            return 1;
        }
        var code = keyboard.Code(symbol);
        var silence = new float[ChunkFrames];
        // Gaps drawn at random, so that no press falls on the same point of the game's frame or the device's period.
        var gaps = new Random(count);
        List<double> paths = [];
        var clock = Stopwatch.StartNew();
        var (next, release) = (1.0, double.NaN);
        while (paths.Count < count || !double.IsNaN(release))
        {
            var now = clock.Elapsed.TotalSeconds;
            if (paths.Count < count && now >= next && double.IsNaN(release))
            {
                // The marker's first frame is heard as late as a frame written now: the stream's own path.
                paths.Add(stream.Latency);
                // The marker is handed to the server, and the key pressed, with nothing between them.
                stream.Write(PressMarker.Samples);
                keyboard.Send(code, down: true);
                release = now + HeldSeconds;
                next = now + shortest + gaps.NextDouble() * (longest - shortest);
            }
            else if (now >= release)
            {
                keyboard.Send(code, down: false);
                release = double.NaN;
            }
            else
                stream.Write(silence);
        }
        // The last sound is given its time to be recorded.
        for (var end = clock.Elapsed.TotalSeconds + PressLatency.LongestSeconds; clock.Elapsed.TotalSeconds < end; )
            stream.Write(silence);
        Console.WriteLine(
            $"{count} presses. The marker's own path to the sink, left out of the figures: median "
                + $"{PressLatency.Percentile(paths, 0.5) * 1000:0.0} ms, {paths.Min() * 1000:0.0} to "
                + $"{paths.Max() * 1000:0.0} ms."
        );
        // The figures are counted from where the marker is heard, so a marker held up by the server makes each of them
        // short by as much: the environment's PULSE_LATENCY_MSEC, say, overrides the stream's own small request.
        if (PressLatency.Percentile(paths, 0.5) > MostMarkerPath)
            Console.WriteLine(
                $"The marker's path is longer than {MostMarkerPath * 1000:0} ms, so every figure is short by about as "
                    + "much: measure again without PULSE_LATENCY_MSEC in this command's environment."
            );
        return 0;
    }
}
