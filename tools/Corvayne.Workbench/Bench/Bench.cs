using System.Diagnostics;
using System.Text.Json.Nodes;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>Measures a run against the budgets, first without a window and then in one. The bot's thinking is left out.</summary>
internal sealed class Bench(BenchRun run)
{
    private const int FramesPerSecond = 60;
    private const int WarmUpFrames = 10 * FramesPerSecond;
    private const int Rounds = 6;
    private const int FramesPerRound = 100;

    // The frame's cost is compared over two stretches of this length, which end at these miles.
    private const int Stretch = 300;
    private const int NearMile = 500;
    private const int FarMile = 10_000;
    private const int MostFramesPerStretch = 10_000;

    private readonly DrawList list = new();
    private readonly Yardstick yardstick = new();
    private Samples near = new(MostFramesPerStretch);
    private Samples nearYardstick = new(MostFramesPerStretch);
    private readonly Samples far = new(MostFramesPerStretch);
    private readonly Samples farYardstick = new(MostFramesPerStretch);
    private int mostBatches;

    public JsonObject Results { get; } = [];

    /// <summary>From input to draw list, for so many seconds of game time, and then on to the far mile if asked.</summary>
    public void MeasureHeadless(int seconds, bool withGrowth)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame();
        var bytes = new Samples(seconds * FramesPerSecond);
        GC.Collect();
        var collections = GC.CollectionCount(2);
        var elapsed = 0.0;
        for (var i = 0; i < seconds * FramesPerSecond; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            elapsed += TimeFrame();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Report("sim_speed", seconds / elapsed);
        Report("gen2_collections", GC.CollectionCount(2) - collections);
        Report("alloc_median_bytes", bytes.Median);
        Report("alloc_mean_bytes", bytes.Mean);
        Report("draw_batches", mostBatches);
        if (!withGrowth)
            return;

        while (run.Miles < FarMile)
            TimeFrame();

        // The near stretch is taken from a second run, when the code has been optimised as far as for the far one.
        run.Restart();
        (near, nearYardstick) = (new Samples(MostFramesPerStretch), new Samples(MostFramesPerStretch));
        while (run.Miles < NearMile)
            TimeFrame();
        // Each stretch is counted in yardsticks measured beside it, so that a change of the machine's pace between the
        // two is not taken for growth.
        Report("growth", far.Median / farYardstick.Median / (near.Median / nearYardstick.Median));
    }

    /// <summary>Whole frames. They take turns with the reference, so that a busy machine slows both alike.</summary>
    public void MeasureInWindow()
    {
        using var window = new GameWindow();
        using var reference = new ReferenceFrame();
        var (ours, theirs) = (new Samples(Rounds * FramesPerRound), new Samples(Rounds * FramesPerRound));
        ShowFrame();
        reference.Show();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
            {
                run.Think();
                ours.AddMilliseconds(ShowFrame);
            }
            for (var i = 0; i < FramesPerRound; i++)
                theirs.AddMilliseconds(reference.Show);
        }
        Report("reference_ms", theirs.Median);
        Report("frame_vs_reference", ours.Median / theirs.Median);
        Report("level_load_frames", run.LoadMilliseconds / theirs.Median);
        Report("p99_vs_median", ours.Percentile(99) / ours.Median);
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));

        void ShowFrame()
        {
            RunFrame();
            window.Show(list);
        }
    }

    /// <summary>Plays one frame and gives the seconds that it took.</summary>
    private double TimeFrame()
    {
        run.Think();
        var start = Stopwatch.GetTimestamp();
        RunFrame();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (run.Miles is >= NearMile - Stretch and < NearMile)
        {
            near.Add(seconds);
            nearYardstick.Add(yardstick.Measure());
        }
        else if (run.Miles is >= FarMile - Stretch and < FarMile)
        {
            far.Add(seconds);
            farYardstick.Add(yardstick.Measure());
        }
        return seconds;
    }

    private void RunFrame()
    {
        run.Step();
        Rendering.Draw(list);
        mostBatches = Math.Max(mostBatches, list.Batches.Length);
    }

    private void Report(string key, double value) => Results[key] = Math.Round(value, 2);
}
