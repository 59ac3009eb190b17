using System.Diagnostics;

namespace Corvayne.Desktop;

/// <summary>
/// A device that plays nowhere, through the same <see cref="MixAhead"/> as a real one: on a machine without sound it
/// takes the mix at the pace of a real device and drops it, so that the work is still done; unpaced, it takes only what
/// it is asked to, as a test hears it.
/// </summary>
internal sealed class SilentDevice : IDisposable
{
    private const int PeriodFrames = 480;

    private readonly Thread? thread;
    private volatile bool closing;

    public SilentDevice(Speaker speaker, bool paced = true)
    {
        Ahead = new MixAhead(speaker);
        Ahead.Start();
        if (!paced)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "Silent audio device" };
        thread.Start();
    }

    public MixAhead Ahead { get; }

    public void Dispose()
    {
        closing = true;
        thread?.Join(TimeSpan.FromMilliseconds(300));
        Ahead.Dispose();
    }

    private void Run()
    {
        var buffer = new float[PeriodFrames * 2];
        var clock = Stopwatch.StartNew();
        long taken = 0;
        while (!closing)
        {
            for (; taken + PeriodFrames <= clock.Elapsed.TotalSeconds * Speaker.Rate; taken += PeriodFrames)
                Ahead.Take(buffer);
            Thread.Sleep(5);
        }
    }
}
