using System.Text.Json;

namespace Corvayne.Services;

/// <summary>One record of a service, kept in the data folder. A failure of the disk is logged and answered, never thrown.</summary>
internal sealed class JsonFile<T>(params string[] path)
    where T : class
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>It keeps a copy of the player's progress, whose loss the game tells him of.</summary>
    public bool HoldsProgress { get; init; }

    private AtomicFile File => new(Path.Combine([App.DataFolder, .. path]), HoldsProgress);

    /// <summary>False if the disk fails. The record is null when no usable one was ever written.</summary>
    public bool TryRead(out T? record)
    {
        T? found = null;
        var succeeded = Attempt("read", () => found = File.Read(text => JsonSerializer.Deserialize<T>(text, Format)));
        record = found;
        return succeeded;
    }

    public bool TryWrite(T record) => Attempt("written", () => File.Write(JsonSerializer.Serialize(record, Format)));

    private bool Attempt(string verb, Action access)
    {
        var (file, attempt) = (File.Path, $"{verb} {File.Path}");
        try
        {
            access();
            FailingFiles.Attempts.Remove(attempt);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (FailingFiles.Attempts.Add(attempt))
                Log.Error($"{file} cannot be {verb}.", error);
            return false;
        }
    }
}

/// <summary>The files of the services whose last reading or writing failed, which are not told of again until it works.</summary>
internal static class FailingFiles
{
    /// <summary>"read" or "written", and a path.</summary>
    public static HashSet<string> Attempts = [];
}
