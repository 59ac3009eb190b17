using System.Security.Cryptography;
using System.Text;

namespace Corvayne.Bake;

/// <summary>Keeps results under a hash of their inputs and of the code that made them. Every checkout of a user shares it.</summary>
public sealed class BakeCache
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(14);

    private readonly string folder;
    private readonly string code;

    internal BakeCache(string folder, string codeFolder)
    {
        this.folder = folder;
        code = SourceOf(codeFolder);
    }

    public static string UserFolder => Path.Combine(UserCaches, "corvayne-bake");

    private static string UserCaches
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Caches");
            return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
                ? chosen
                : Path.Combine(home.Length > 0 ? home : Path.GetTempPath(), ".cache");
        }
    }

    /// <summary>The result for these inputs, which must include everything that make reads.</summary>
    public byte[] GetOrMake(IEnumerable<string> inputs, Func<byte[]> make)
    {
        var path = Path.Combine(folder, Hash(inputs.Prepend(code)));
        byte[]? result = null;
        Attempt(() => result = File.Exists(path) ? File.ReadAllBytes(path) : null);
        if (result is not null)
        {
            Attempt(() => File.SetLastWriteTimeUtc(path, DateTime.UtcNow));
            return result;
        }

        result = make();
        Attempt(() => WholeFile.Write(path, result));
        return result;
    }

    /// <summary>Deletes the entries that no build has used for a while.</summary>
    internal static void Prune(string folder) =>
        Attempt(() =>
        {
            foreach (var entry in new DirectoryInfo(folder).GetFiles())
                if (DateTime.UtcNow - entry.LastWriteTimeUtc > KeptFor)
                    entry.Delete();
        });

    // The cache only saves time: a read-only folder or a race with another build must not fail this one.
    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private static string SourceOf(string codeFolder)
    {
        var tool = typeof(BakeCache).Assembly;
        var sources = tool.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith($"source/{codeFolder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => new StreamReader(tool.GetManifestResourceStream(name)!).ReadToEnd())
            .ToList();
        return sources.Count > 0 ? Hash(sources) : throw new ArgumentException($"No code is in {codeFolder}/.");
    }

    private static string Hash(IEnumerable<string> parts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var part in parts)
        {
            hash.AppendData(BitConverter.GetBytes(part.Length));
            hash.AppendData(Encoding.UTF8.GetBytes(part));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
