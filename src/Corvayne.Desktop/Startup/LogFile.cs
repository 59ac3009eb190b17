using Serilog;
using Serilog.Events;

namespace Corvayne.Desktop;

/// <summary>
/// The log in the data folder: two files of a megabyte at most, the older one giving way. Where its file cannot be
/// written it goes to a spare beside it, and the terminal is told. Neither writing nor closing it ever fails the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "corvayne.log";
    public const string SpareName = "corvayne-spare.log";
    private const int FileSize = 1 << 20;

    private readonly Serilog.Core.Logger logger;
    private readonly LogSink? sink;

    public LogFile(string folder)
    {
        var (path, spare) = (Path.Combine(folder, FileName), Path.Combine(folder, SpareName));
        var notes = new List<string>();
        string? chosen = path;
        (sink, var trouble) = Open(path, notes);
        if (trouble is not null)
            (sink, chosen) = Open(spare, notes) is ({ } spareSink, null) ? (spareSink, spare) : (null, null);
        var configuration = new LoggerConfiguration();
        if (sink is not null)
            configuration.WriteTo.Sink(sink);
        logger = configuration.CreateLogger();
        foreach (var note in notes)
            Write(LogLevel.Warning, note);
        if (trouble is null)
            return;

        var instead = chosen is null ? "The game runs without a log." : $"It is kept in '{chosen}' instead.";
        Tell($"The log '{path}' cannot be written: {trouble}. {instead}");
        Write(LogLevel.Warning, $"{path} cannot be written: {trouble}.");
    }

    /// <summary>The first broken content that a hook ran into. The frame goes on, but the game should not.</summary>
    public ContentException? BrokenContent { get; private set; }

    public void Write(LogLevel level, string message, Exception? error = null)
    {
        BrokenContent ??= error as ContentException;
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, error, "{Line:l}", message);
    }

    public void Dispose()
    {
        logger.Dispose();
        // The game has closed by now; only the log's last lines are lost.
        if (sink?.Failure is { } error)
            Tell($"The log's last lines cannot be written: {FileTrouble.InEnglish(error)}.");
    }

    /// <summary>
    /// Opens the log at this name, or gives why it cannot be written. A link in its place, or in the
    /// place of the file it rolls to, is kept aside as it stands and a file of its own begun, so that the game never
    /// writes outside its folder; so is a folder in the place of the file it rolls to, which would keep it from rolling.
    /// </summary>
    private static (LogSink? Sink, string? Trouble) Open(string path, List<string> notes)
    {
        var older = Path.Combine(
            Path.GetDirectoryName(path)!,
            $"{Path.GetFileNameWithoutExtension(path)}_001{Path.GetExtension(path)}"
        );
        try
        {
            foreach (var name in new[] { path, older }.Where(name => new FileInfo(name).LinkTarget is not null))
                notes.Add($"{name} is a link, and was kept as {PlainFile.MoveAside(name)}.");
            if (Directory.Exists(older))
                notes.Add($"{older} is a folder, and was kept as {PlainFile.MoveAside(older)}.");
            return (new LogSink(path, older, FileSize), null);
        }
        catch (NotPlainFileException error)
        {
            return (null, error.What);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, FileTrouble.InEnglish(error));
        }
    }

    private static void Tell(string line) => Console.Error.WriteLine($"{GameWindow.Title}: {line}");
}
