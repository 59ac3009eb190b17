/*
 * Runs a private pulseaudio process whose socket, log, state and recordings lie in one temporary
 * folder. The constructor returns only once the server answers at Address. Record starts a process
 * that writes the sink's output to a file, and the function it returns ends that process and reads
 * the file. Dispose ends the processes and deletes the folder, so recordings must be collected
 * before it.
 */
using System.Diagnostics;

namespace Corvayne.Desktop.Tests;

/// <summary>
/// A sound server of the test's own, in a folder of its own, with one sink at the mix's rate that plays nowhere and
/// whose output can be recorded.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("corvayne-server-").FullName;
    private readonly Process server;
    private readonly List<Process> recorders = [];

    public SoundServer()
    {
        var socket = Path.Combine(folder, "native");
        Address = $"unix:{socket}";
        // With -n no default script is loaded, so the two -L modules are the ones asked for; an
        // idle time of -1 keeps the server up without clients.
        var start = new ProcessStartInfo("pulseaudio")
        {
            ArgumentList =
            {
                "-n",
                "--daemonize=no",
                "--exit-idle-time=-1",
                "--use-pid-file=no",
                $"--log-target=file:{Path.Combine(folder, "server.log")}",
                "-L",
                $"module-native-protocol-unix auth-anonymous=1 socket={socket}",
                "-L",
                "module-null-sink sink_name=recorded format=float32le rate=48000 channels=2",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Keeps the server's runtime and state files apart from those of a server the user already
        // runs.
        foreach (
            var (name, under) in new[]
            {
                ("XDG_RUNTIME_DIR", "run"),
                ("PULSE_RUNTIME_PATH", "run/pulse"),
                ("PULSE_STATE_PATH", "state"),
            }
        )
            start.Environment[name] = Directory.CreateDirectory(Path.Combine(folder, under)).FullName;
        server = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        // Asks every 50 ms until pactl succeeds, and gives up once the server has exited or 30
        // seconds have passed.
        while (Command.Run("pactl", $"--server={Address}", "info").ExitCode != 0)
        {
            if (server.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new InvalidOperationException($"The sound server did not start: {ServerLog}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Where a client connects to it.</summary>
    public string Address { get; }

    private string ServerLog =>
        File.Exists(Path.Combine(folder, "server.log")) ? File.ReadAllText(Path.Combine(folder, "server.log")) : "";

    /// <summary>Records the sink, as interleaved stereo floats, until the recording is stopped: it gives them then.</summary>
    public Func<float[]> Record()
    {
        // The count gives each recording its own file.
        var file = Path.Combine(folder, $"recording-{recorders.Count}.f32");
        // exec replaces bash with parec, so killing this process stops the recorder itself rather
        // than a shell around it.
        var recorder = Process.Start(
            new ProcessStartInfo("bash")
            {
                ArgumentList =
                {
                    "-c",
                    $"exec parec --server={Address} --device=recorded.monitor --format=float32le --rate=48000 "
                        + $"--channels=2 --raw --latency-msec=10 > '{file}'",
                },
            }
        )!;
        recorders.Add(recorder);
        return () =>
        {
            recorder.Kill();
            recorder.WaitForExit();
            var bytes = File.ReadAllBytes(file);
            // Whole division drops a float cut short by the kill: 10 bytes give 2 samples. One
            // second is 96000 samples, left and right in turn.
            var samples = new float[bytes.Length / sizeof(float)];
            Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
            return samples;
        };
    }

    public void Dispose()
    {
        // Recorders already stopped by their own function are skipped.
        foreach (var recorder in recorders.Where(recorder => !recorder.HasExited))
            recorder.Kill();
        server.Kill();
        // The server must be gone before its folder is deleted.
        server.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }
}
