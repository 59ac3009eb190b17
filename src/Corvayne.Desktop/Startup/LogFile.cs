using System.Globalization;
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

    public LogFile(string folder)
    {
        var (path, spare) = (Path.Combine(folder, FileName), Path.Combine(folder, SpareName));
        var trouble = Trouble(path);
        var chosen =
            trouble is null ? path
            : Trouble(spare) is null ? spare
            : null;
        var configuration = new LoggerConfiguration();
        if (chosen is not null)
            configuration.WriteTo.File(
                chosen,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileSize,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            );
        logger = configuration.CreateLogger();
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
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game has closed by now; only the log's last lines are lost.
            Tell($"The log's last lines cannot be written: {FileTrouble.InEnglish(error)}.");
        }
    }

    /// <summary>
    /// Why the log cannot be appended to, or null when it can. A link in its place is replaced by a file of its own, as
    /// saves replace theirs, so that the game never writes outside its folder.
    /// </summary>
    private static string? Trouble(string path)
    {
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                return "a folder is in its place";
            // The log goes on in the newest of its rolled files, which the sink finds by name at start.
            var (stem, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
            var rolled = Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{stem}_*{extension}");
            foreach (var file in rolled.Prepend(path).Where(file => new FileInfo(file).LinkTarget is not null))
                File.Delete(file);
            using var probe = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FileTrouble.InEnglish(error);
        }
    }

    private static void Tell(string line) => Console.Error.WriteLine($"{GameWindow.Title}: {line}");
}
