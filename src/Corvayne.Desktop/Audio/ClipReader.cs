namespace Corvayne.Desktop;

/// <summary>
/// Opens the files of the clips that play from them and reads their next blocks ahead of the mixer, and closes them
/// when their voices are done: all the waiting on the disk is here, so that neither the device nor the game does any.
/// </summary>
internal sealed class ClipReader : IDisposable
{
    /// <summary>How often it looks, at the latest, for blocks that voices have played through.</summary>
    private const int LookMilliseconds = 10;

    /// <summary>How long closing waits for a read to end: a disk that hangs must not hang the quit.</summary>
    private static readonly TimeSpan MostClosing = TimeSpan.FromMilliseconds(100);

    private readonly Lock gate = new();
    private readonly List<StreamedSamples> added = [];
    private readonly List<StreamedSamples> reading = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread? thread;
    private volatile bool closing;
    private int openFiles;

    /// <summary>A reader with a thread of its own or, if not, one that reads only when <see cref="ReadAhead"/> is called.</summary>
    public ClipReader(bool onItsOwnThread)
    {
        if (!onItsOwnThread)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "Sound reader" };
        thread.Start();
    }

    public int OpenFiles => Volatile.Read(ref openFiles);

    /// <summary>On the game's thread.</summary>
    public void Add(StreamedSamples samples)
    {
        lock (gate)
            added.Add(samples);
        wake.Set();
    }

    /// <summary>One round: files opened, each voice's next blocks read, the files of voices that are done closed.</summary>
    public void ReadAhead()
    {
        lock (gate)
        {
            reading.AddRange(added);
            added.Clear();
        }
        for (var i = reading.Count - 1; i >= 0; i--)
        {
            var samples = reading[i];
            if (samples.IsRetired)
            {
                Close(samples);
                reading.RemoveAt(i);
                continue;
            }
            try
            {
                if (samples.Open())
                    Interlocked.Increment(ref openFiles);
                samples.ReadAhead();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                samples.Fail(error.Message);
            }
        }
    }

    /// <summary>Closes the files, unless a read that hangs keeps the thread: then they are left to the system.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        if (thread is not null && !thread.Join(MostClosing))
            return;
        lock (gate)
        {
            reading.AddRange(added);
            added.Clear();
        }
        foreach (var samples in reading)
            Close(samples);
        reading.Clear();
        wake.Dispose();
    }

    private void Close(StreamedSamples samples)
    {
        if (!samples.IsOpen)
            return;
        samples.Close();
        Interlocked.Decrement(ref openFiles);
    }

    private void Run()
    {
        while (!closing)
        {
            ReadAhead();
            wake.WaitOne(LookMilliseconds);
        }
    }
}
