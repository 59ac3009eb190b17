using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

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
        var file = new FileInfo(Path.Combine(App.DataFolder, name));
        try
        {
            // A link in its place is replaced by a file of its own, as saves replace theirs, so that the game never
            // appends to a file outside its folder.
            if (file.LinkTarget is not null)
                file.Delete();
            else if (file.Exists && file.Length + line.Length > maxBytes)
                File.Move(file.FullName, Path.Combine(App.DataFolder, olderName), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"{file.FullName} cannot be written.", error);
            isFailing = true;
        }
    }
}
