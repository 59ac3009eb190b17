using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Win32.SafeHandles;

namespace Corvayne.Services;

/// <summary>Records in the data folder, one to a line. A full file is set aside in place of the one before it.</summary>
internal sealed class JsonLinesFile(string name, string olderName, long maxBytes)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private bool isFailing;

    /// <summary>If the disk fails, the record is lost and the game goes on.</summary>
    public void Append<T>(T record)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(record, Format), (byte)'\n'];
        var path = Path.Combine(App.DataFolder, name);
        try
        {
            var handle = Open(path);
            var length = RandomAccess.GetLength(handle);
            if (length > 0 && length + line.Length > maxBytes)
            {
                handle.Dispose();
                var older = Path.Combine(App.DataFolder, olderName);
                // A folder there would keep the file from rolling over, and so every line from being written.
                if (Directory.Exists(older) && new DirectoryInfo(older).LinkTarget is null)
                    Log.Warning($"{older} is a folder, and was kept as {PlainFile.MoveAside(older)}.");
                PlainFile.MoveOver(path, older);
                handle = Open(path);
            }
            using var stream = new FileStream(handle, FileAccess.Write);
            stream.Seek(0, SeekOrigin.End);
            stream.Write(line);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"{path} cannot be written.", error);
            isFailing = true;
        }
    }

    /// <summary>
    /// Opens the file to append, never through a link, so that the game never writes to a file outside its folder. A
    /// link or a folder in its place is kept aside as it stands, and a file of its own begun.
    /// </summary>
    private static SafeFileHandle Open(string path)
    {
        try
        {
            return PlainFile.OpenToAppend(path);
        }
        catch (NotPlainFileException error)
        {
            Log.Warning($"{path} cannot be written, {error.What}; that was kept as {PlainFile.MoveAside(path)}.");
            return PlainFile.OpenToAppend(path);
        }
    }
}
