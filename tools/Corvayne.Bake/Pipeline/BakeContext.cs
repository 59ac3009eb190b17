using System.Collections.Concurrent;

namespace Corvayne.Bake;

/// <summary>What a step works with: the sources, the cache and the output folder. Safe to use from many threads.</summary>
public sealed class BakeContext
{
    private readonly ConcurrentDictionary<string, bool> written = [];
    private readonly string outputFolder;
    private readonly string cacheFolder;

    private BakeContext(string contentFolder, string outputFolder, string cacheFolder)
    {
        ContentFolder = Path.GetFullPath(contentFolder);
        this.outputFolder = Directory.CreateDirectory(outputFolder).FullName;
        this.cacheFolder = cacheFolder;
    }

    public string ContentFolder { get; }

    /// <summary>Runs the steps side by side. Throws a BakeException that has a line for each broken source.</summary>
    public static void Run(IBakeStep[] steps, string content, string output, string cache)
    {
        var context = new BakeContext(content, output, cache);
        context.ForEach(steps, step => step.Run(context));
        context.DeleteLeftovers();
        BakeCache.Prune(cache);
    }

    /// <summary>The cache of the step whose code is in the named folder of this project.</summary>
    public BakeCache CacheFor(string codeFolder) => new(cacheFolder, codeFolder);

    /// <summary>The full paths of the matching files at any depth of a content folder, in a stable order.</summary>
    public string[] Sources(string folder, string pattern)
    {
        var path = Path.Combine(ContentFolder, folder);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Works on the items in parallel. Broken ones do not stop the rest, and are thrown together at the end.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work)
    {
        var faults = new ConcurrentBag<BakeException>();
        Parallel.ForEach(
            Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                try
                {
                    work(item);
                }
                catch (BakeException fault)
                {
                    faults.Add(fault);
                }
            }
        );
        if (!faults.IsEmpty)
            throw new BakeException(faults);
    }

    /// <summary>Writes a file that the game finds under content/baked. An unchanged file keeps its date, so it is not copied again.</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(relativePath, outputFolder);
        written[path] = true;
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            WholeFile.Write(path, bytes);
    }

    private void DeleteLeftovers()
    {
        foreach (var path in Directory.GetFiles(outputFolder, "*", SearchOption.AllDirectories))
            if (!written.ContainsKey(path))
                File.Delete(path);
    }
}
