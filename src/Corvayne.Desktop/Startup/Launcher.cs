/*
 * Runs the game from claiming its data folder to the exit code. Play opens what must outlast the
 * window, PlayLogged opens the window and runs the session, and Start begins the game loop.
 * Failures that carry a term travel back up to Play, which can show them in a window; the others
 * end in PlayLogged, with a line on the terminal and an entry in the log.
 */
using Corvayne.Content;
using Corvayne.Services;

namespace Corvayne.Desktop;

/// <summary>Gives the game its folder, log, window and services, and turns any failure into one line and an exit code.</summary>
internal static class Launcher
{
    private const string Unreadable = "Launch/Unreadable";
    private const string Busy = "Launch/Busy";

    public static int Play(LaunchOptions options)
    {
        try
        {
            // The folder comes first, as its lock guards the log and the socket inside it.
            // Disposal runs the other way, so the lock is let go last, when this game has finished
            // with both.
            using var folder = new DataFolder(options.DataFolder);
            using var log = new LogFile(folder.FullPath);
            foreach (var note in folder.Notes)
                log.Write(LogLevel.Warning, note);
            using var door = OpenDoor(folder.FullPath, log);
            return PlayLogged(options, folder.FullPath, log, door);
        }
        catch (LaunchException error)
        {
            // The log, the door and the folder's lock are closed by the time this runs. The
            // terminal gets its line before any window opens. If another game holds the folder and
            // answers the knock, that game comes to the front and no notice is shown.
            var exitCode = Fail(error.Message);
            if (error.Term != DataFolder.InUse || !FrontDoor.Knock(options.DataFolder))
                NoticeWindow.Show(error, options);
            return exitCode;
        }
    }

    /// <summary>
    /// Gives null when the door cannot be opened, since the game can be played without it.
    /// FrontDoor turns its file errors into SocketException too, so one catch covers them.
    /// </summary>
    private static FrontDoor? OpenDoor(string folder, LogFile log)
    {
        try
        {
            return new FrontDoor(folder);
        }
        catch (System.Net.Sockets.SocketException error)
        {
            log.Write(LogLevel.Info, $"A second launch cannot call this game to the front: {error.Message}");
            return null;
        }
    }

    private static int PlayLogged(LaunchOptions options, string folder, LogFile log, FrontDoor? door)
    {
        // Created outside the try, so that the catch can still read the trail of events from it.
        var services = LocalServices.Create();
        try
        {
            log.Write(LogLevel.Info, $"{GameWindow.Title} {App.Version} starts with seed {options.Seed}.");
            using var window = new GameWindow();
            using var speaker = Speaker.Open();
            if (speaker is null)
                log.Write(LogLevel.Info, "There is no audio device: the game is silent.");
            var host = NewHost(options, folder, log) with { Sound = speaker, Services = services };
            services
                .With<IScreenCapture>(new ScreenCapture(window))
                .With<IClipboard>(new SystemClipboard())
                .With<IBrowser>(new SystemBrowser());
            Start(host);
            window.SetIcon(Picture.Of(Game.Icon));
            new Session(window, speaker, log, door).Run();
            log.Write(LogLevel.Info, "The game has closed.");
            return 0;
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, "The game has stopped.", error);
            // Logged here while the log is open, then passed on to Play for its window. The game's
            // own window has already been disposed of.
            if (error is LaunchException { Term: not null })
                throw;
            log.Write(LogLevel.Info, $"Its last events: {string.Join(", ", services.Get<ICrashReporter>().Trail)}");
            // These two kinds carry messages fit to stand alone; any other error also points the
            // player to the log.
            var isExplained = error is LaunchException or ContentException;
            return Fail(isExplained ? error.Message : $"{error.Message} The log in '{folder}' tells more.");
        }
    }

    /// <summary>
    /// Rewraps the two file errors as LaunchExceptions with a term, without which PlayLogged would
    /// not pass them on to be shown in a window.
    /// </summary>
    private static void Start(Host host)
    {
        try
        {
            GameLoop.Start(host, Game.Scenes);
        }
        catch (UnreadableFileException error)
        {
            // The wrapped error holds the system's reason, and whoever throws this exception must
            // set it.
            var refusal = error.InnerException!;
            throw new LaunchException(
                $"'{error.FilePath}' cannot be read, nor moved out of the way to begin anew: {FileTrouble.InEnglish(refusal)}.",
                error,
                Unreadable,
                error.FilePath,
                (object?)FileTrouble.Of(refusal) ?? FileTrouble.InEnglish(refusal)
            );
        }
        catch (FileBusyException error)
        {
            var reason = error.InnerException!;
            throw new LaunchException(
                $"'{error.FilePath}' cannot be read just now: {FileTrouble.InEnglish(reason)}. It was left as it is; start the game again in a moment.",
                error,
                Busy,
                error.FilePath,
                (object?)FileTrouble.Of(reason) ?? FileTrouble.InEnglish(reason)
            );
        }
    }

    private static Host NewHost(LaunchOptions options, string folder, LogFile log) =>
        new()
        {
            Content = new ContentLibrary(ContentLibrary.DefaultRoot),
            DataFolder = folder,
            Log = log.Write,
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Language = SystemLanguage.Code,
            DeveloperMode = options.DeveloperMode,
        };

    /// <summary>
    /// Line breaks become spaces, so that even a system message of several lines stays one line on
    /// the terminal.
    /// </summary>
    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }
}
