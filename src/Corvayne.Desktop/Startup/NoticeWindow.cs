using Corvayne.Content;

namespace Corvayne.Desktop;

/// <summary>Says in a small window of the game's own why the game cannot start, until the player closes it.</summary>
internal static class NoticeWindow
{
    private const int FrameRate = 30;

    /// <summary>Returns once the player has closed it, or at once when the problem has no words for a window.</summary>
    public static void Show(LaunchException problem, LaunchOptions options)
    {
        if (problem.Term is not { } term)
            return;
        try
        {
            Start(options, LaunchNoticeScene.Definition(term, problem.Values));
            using var window = GameWindow.Small(
                Locale.Text(LaunchNoticeScene.TitleTerm),
                LaunchNoticeScene.WindowWidth,
                LaunchNoticeScene.WindowHeight
            );
            window.SetIcon(Picture.Of(Game.Icon));
            window.SetPace(FrameRate, verticalSync: false);
            RunUntilClosed(window);
        }
        catch (Exception error) when (error is LaunchException or ContentException or IOException)
        {
            // The line in the terminal has told it already, and there is no window to be had.
        }
    }

    /// <summary>Starts the game on the notice alone, in the language the player chose if his preferences can be read.</summary>
    private static void Start(LaunchOptions options, SceneDefinition notice)
    {
        var host = new Host
        {
            Content = new ContentLibrary(ContentLibrary.DefaultRoot),
            DataFolder = options.DataFolder,
            Log = WriteError,
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Language = SystemLanguage.Code,
        };
        try
        {
            GameLoop.Start(host, [notice]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that does not exist holds no preferences, and the notice writes none.
            var nowhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
            GameLoop.Start(host with { DataFolder = nowhere }, [notice]);
        }
    }

    private static void RunUntilClosed(GameWindow window)
    {
        var closed = false;
        Screens.BackPressed += () => closed = true;
        var list = new DrawList();
        try
        {
            while (!window.CloseRequested && !closed)
            {
                GameLoop.Step(window.Input, window.FrameSeconds);
                Rendering.Draw(list);
                window.Show(list);
            }
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private static void WriteError(LogLevel level, string message, Exception? error)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine($"{GameWindow.Title}: {message} {error?.Message}".TrimEnd());
    }
}
