using System.Diagnostics;
using System.Text.Json.Nodes;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>Measures a running scenario against the budgets, first without a window and then in one.</summary>
/// <param name="playFrame">Moves the game on by one frame, input included.</param>
internal sealed class Bench(Action playFrame)
{
    private const int FramesPerSecond = 60;
    private const int WarmUpFrames = 10 * FramesPerSecond;
    private const int Rounds = 6;
    private const int FramesPerRound = 100;

    private readonly DrawList list = new();
    private int mostBatches;

    public JsonObject Results { get; } = [];

    /// <summary>From input to draw list, for so many seconds of game time.</summary>
    public void MeasureHeadless(int seconds)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            RunFrame();
        var bytes = new Samples(seconds * FramesPerSecond);
        GC.Collect();
        var collections = GC.CollectionCount(2);
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < seconds * FramesPerSecond; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunFrame();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Report("sim_speed", seconds / Stopwatch.GetElapsedTime(start).TotalSeconds);
        Report("gen2_collections", GC.CollectionCount(2) - collections);
        Report("alloc_median_bytes", bytes.Median);
        Report("alloc_mean_bytes", bytes.Mean);
        Report("draw_batches", mostBatches);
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
                ours.AddMilliseconds(ShowFrame);
            for (var i = 0; i < FramesPerRound; i++)
                theirs.AddMilliseconds(reference.Show);
        }
        Report("reference_ms", theirs.Median);
        Report("frame_vs_reference", ours.Median / theirs.Median);
        Report("p99_vs_median", ours.Percentile(99) / ours.Median);
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));

        void ShowFrame()
        {
            RunFrame();
            window.Show(list);
        }
    }

    private void RunFrame()
    {
        playFrame();
        Rendering.Draw(list);
        mostBatches = Math.Max(mostBatches, list.Batches.Length);
    }

    private void Report(string key, double value) => Results[key] = Math.Round(value, 2);
}
