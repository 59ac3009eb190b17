using System.Globalization;
using System.Text;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Corvayne.Desktop;

/// <summary>
/// Writes the log to its file, which is opened as itself in the one step of opening it, never through a link, and rolls
/// it over to the older file's name when it is full. A line that a killed game left unfinished is ended first.
/// </summary>
internal sealed class LogSink : ILogEventSink, IDisposable
{
    private static readonly MessageTemplateTextFormatter Format = new(
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}",
        CultureInfo.InvariantCulture
    );

    private readonly Lock writing = new();
    private readonly string path;
    private readonly string older;
    private readonly long limit;
    private FileStream stream;
    private long length;

    /// <exception cref="NotPlainFileException">A link or a folder stands at the name.</exception>
    /// <exception cref="IOException">The file cannot be opened to write.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened to write.</exception>
    public LogSink(string path, string older, long limit)
    {
        (this.path, this.older, this.limit) = (path, older, limit);
        // Read before the file is opened to append: on Windows no reader may open it beside a writer that it does
        // not let write.
        var torn = EndsTorn();
        stream = Open();
        try
        {
            if (torn)
                Write("\n"u8);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = error;
        }
    }

    /// <summary>The first reason that lines could not be written, if any could not.</summary>
    public Exception? Failure { get; private set; }

    public void Emit(LogEvent logEvent)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        Format.Format(logEvent, text);
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        lock (writing)
        {
            try
            {
                if (length > 0 && length + bytes.Length > limit)
                    Roll();
                Write(bytes);
            }
            catch (Exception error)
                when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Failure ??= error;
            }
        }
    }

    public void Dispose() => stream.Dispose();

    private FileStream Open()
    {
        var opened = new FileStream(PlainFile.OpenToAppend(path), FileAccess.Write, bufferSize: 0);
        length = opened.Seek(0, SeekOrigin.End);
        return opened;
    }

    /// <summary>The file's last line was left unfinished. A file that cannot be read now is taken as whole.</summary>
    private bool EndsTorn()
    {
        try
        {
            using var reading = PlainFile.OpenToRead(path);
            var size = reading is null ? 0 : RandomAccess.GetLength(reading);
            var last = new byte[1];
            return size > 0 && (RandomAccess.Read(reading!, last, size - 1) != 1 || last[0] != '\n');
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException && error is not NotPlainFileException)
        {
            // The opening to append tells whether it can be written; a link or a folder is told of as it stands.
            return false;
        }
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        stream.Write(bytes);
        length += bytes.Length;
    }

    /// <summary>The full file takes the older one's place, and a new one is begun.</summary>
    private void Roll()
    {
        stream.Dispose();
        try
        {
            PlainFile.MoveOver(path, older);
        }
        finally
        {
            stream = Open();
        }
    }
}
