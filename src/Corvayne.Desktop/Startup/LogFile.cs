using System.Globalization;
using Serilog;
using Serilog.Events;

namespace Corvayne.Desktop;

/// <summary>The log in the data folder: two files of a megabyte at most, the older one giving way.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int FileSize = 1 << 20;

    private readonly Serilog.Core.Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "corvayne.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileSize,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2
        )
        .CreateLogger();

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

    public void Dispose() => logger.Dispose();
}
