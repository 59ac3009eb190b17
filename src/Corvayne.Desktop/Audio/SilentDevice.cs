using System.Diagnostics;

namespace Corvayne.Desktop;

/// <summary>Takes the mix at the pace of a real device and drops it, so that a machine without sound still does the work.</summary>
internal sealed class SilentDevice : IDisposable
{
    private const int PeriodFrames = 480;

    private readonly Thread thread;
    private volatile bool closing;

    public SilentDevice(Speaker speaker)
    {
        thread = new Thread(() => Run(speaker)) { IsBackground = true, Name = "Silent audio device" };
        thread.Start();
    }

    public void Dispose()
    {
        closing = true;
        thread.Join();
    }

    private void Run(Speaker speaker)
    {
        var buffer = new float[PeriodFrames * 2];
        var clock = Stopwatch.StartNew();
        long taken = 0;
        while (!closing)
        {
            for (; taken + PeriodFrames <= clock.Elapsed.TotalSeconds * Speaker.Rate; taken += PeriodFrames)
                speaker.Render(buffer);
            Thread.Sleep(5);
        }
    }
}
