using System.Net.Sockets;

namespace Corvayne.Desktop;

/// <summary>
/// A socket in the data folder, through which a second launch on the same folder asks the game that runs there to come
/// to the front, so that a player who starts the game again finds the one he has.
/// </summary>
internal sealed class FrontDoor : IDisposable
{
    private const string FileName = "window.sock";

    /// <summary>How long a caller is kept waiting for the game's next frame, which may come late while it loads.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket listener = NewSocket();
    private readonly string path;
    private TaskCompletionSource? knock;

    /// <summary>Opens the door of a folder that this game has claimed. Throws <see cref="SocketException"/> where it cannot.</summary>
    public FrontDoor(string folder)
    {
        path = Path.Combine(folder, FileName);
        try
        {
            // One left behind by a game that ended without closing it; the folder's lock says that no game uses it.
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            // Nobody can call before it listens, and then only its owner: no other user may bring the game forward.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
        }
        catch (Exception error)
            when (error is ArgumentException or IOException or UnauthorizedAccessException or SocketException)
        {
            listener.Dispose();
            throw new SocketException((int)SocketError.AddressNotAvailable, error.Message);
        }
        _ = Task.Run(Serve);
    }

    /// <summary>Asks the game on that folder to come to the front, and tells whether it did.</summary>
    public static bool Knock(string folder)
    {
        try
        {
            using var socket = NewSocket();
            socket.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)));
            socket.ReceiveTimeout = (int)(Patience + TimeSpan.FromSeconds(1)).TotalMilliseconds;
            return socket.Receive(new byte[1]) == 1;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A caller waits for the game to come to the front, and for <see cref="Answer"/> once it has.</summary>
    public bool Knocked => Volatile.Read(ref knock) is not null;

    public void Answer() => Interlocked.Exchange(ref knock, null)?.TrySetResult();

    public void Dispose()
    {
        listener.Dispose();
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next game on the folder clears it away before it opens its own.
        }
    }

    private static Socket NewSocket() => new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                using var caller = await listener.AcceptAsync();
                var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                Volatile.Write(ref knock, answered);
                try
                {
                    await answered.Task.WaitAsync(Patience);
                    await caller.SendAsync(new byte[] { 1 });
                }
                catch (Exception error) when (error is TimeoutException or SocketException)
                {
                    // The caller says it in a window of his own instead.
                    Interlocked.CompareExchange(ref knock, null, answered);
                }
            }
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // The game is closing.
        }
    }
}
