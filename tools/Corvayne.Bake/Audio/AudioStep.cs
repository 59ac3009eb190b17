/*
 * Run reads the instruments, then turns each score and each variant of a recipe into a Job, which
 * holds a function that renders it later. Bake takes the encoded clip from the cache or renders
 * it, writes it, and records its length and whether it loops. The index is made from those
 * records, so it has to come after the jobs. Mistakes in the content surface as a BakeException
 * that names the source file.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Bake;

/// <summary>Bakes the recipes and scores of content/audio into compressed clips, with an index of their lengths and loops.</summary>
public sealed class AudioStep : IBakeStep
{
    /// <summary>
    /// Strict makes a misspelt or repeated property an error instead of passing over it. The same
    /// options write the cache keys, so changing them can make clips render again.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public void Run(BakeContext context)
    {
        var cache = context.CacheFor("Audio");
        var instrumentFile = Path.Combine(context.ContentFolder, "audio", "instruments.json");
        // The file is optional: without it there are no instruments.
        var instruments = File.Exists(instrumentFile) ? Read<Dictionary<string, Layer[]>>(instrumentFile) : [];
        foreach (var (name, layers) in instruments)
            Blame(instrumentFile, name, () => CheckInstrument(layers));

        var instrumentKey = JsonSerializer.Serialize(instruments, Format);
        // Ignoring case makes DoorSlam and Doorslam clash, as their files would on a file system
        // that ignores case. Jobs may add here from several threads.
        var lengths = new ConcurrentDictionary<string, float>(StringComparer.OrdinalIgnoreCase);
        var loops = new ConcurrentBag<string>();
        context.ForEach(
            [
                .. context.Sources("audio/music", "*.json").Select(Tune),
                .. context.Sources("audio/sounds", "*.json").SelectMany(Sounds),
            ],
            job => Blame(job.File, job.Name, () => Bake(job))
        );
        // Both lists are sorted, so the index does not depend on the order in which jobs finish.
        var index = BakedFile.Json(
            "audio/index.json",
            new
            {
                Lengths = new SortedDictionary<string, float>(lengths, StringComparer.Ordinal),
                Loops = loops.Order(StringComparer.Ordinal),
            }
        );
        context.Write(index.Path, index.Bytes);

        void Bake(Job job)
        {
            // The pattern also turns away an empty name. DoorSlam2 passes, while doorSlam and
            // Door_Slam fail.
            if (job.Name is not [>= 'A' and <= 'Z', ..] || !job.Name.All(char.IsAsciiLetterOrDigit))
                throw new InvalidDataException("clips are named in PascalCase");
            // The key has to hold whatever shapes the sound, or an old clip would be reused. The
            // name belongs in it because it gives the seed and tells variants apart. All
            // instruments count, so a change to one renders each clip again. Comments and spacing
            // in the source do not, as the key is written from the parsed object.
            var wave = cache.GetOrMake(
                [job.Name, JsonSerializer.Serialize(job.Source, Format), instrumentKey],
                () =>
                    QoaFile.Encode(
                        job.Source is Recipe { Loop: not null },
                        job.Render(new Synthesiser(instruments, Synthesiser.SeedOf(job.Name)))
                    )
            );
            // The length is read from the encoded clip, so it is there for cached clips too. The
            // name is claimed before writing, so a duplicate cannot overwrite the first clip.
            if (!lengths.TryAdd(job.Name, QoaFile.Seconds(wave)))
                throw new InvalidDataException("another clip has this name");
            if (job.Source is Recipe { Loop: not null })
                loops.Add(job.Name);
            context.Write($"audio/{job.Name}.qoa", wave);
        }
    }

    private static Job Tune(string file)
    {
        var score = Read<Score>(file);
        return new(
            file,
            Path.GetFileNameWithoutExtension(file),
            score,
            synthesiser => Performance.Render(score, synthesiser)
        );
    }

    /// <summary>
    /// Variants count from 0: a recipe with 3 yields jobs for 0, 1 and 2, and one with 0 yields
    /// none.
    /// </summary>
    private static IEnumerable<Job> Sounds(string file) =>
        from entry in Read<Dictionary<string, Recipe>>(file)
        let recipe = entry.Value
        from variant in Enumerable.Range(0, recipe.Variants)
        select new Job(
            file,
            recipe.ClipName(entry.Key, variant),
            recipe,
            synthesiser => [recipe.Render(synthesiser, variant)]
        );

    /// <summary>
    /// Checked before any job starts, so a bad instrument is blamed on its own file and not on a
    /// clip that plays it.
    /// </summary>
    private static void CheckInstrument(Layer[] layers)
    {
        foreach (var layer in layers)
            layer.Validate();
        if (layers.Any(layer => layer.Play is not null))
            throw new InvalidDataException("an instrument is made of waves, not of other instruments");
    }

    private static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Format)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0 and editors from 1. The message repeats the path at its
            // end, so that part is cut off.
            throw new BakeException(
                $"{file}({error.LineNumber + 1})",
                $"at {error.Path}: {error.Message.Split(" Path: ")[0]}"
            );
        }
    }

    /// <summary>
    /// Adds the file and the entry's name to an InvalidDataException, whose thrower knows neither.
    /// Other exceptions pass through unchanged.
    /// </summary>
    private static void Blame(string file, string name, Action work)
    {
        try
        {
            work();
        }
        catch (InvalidDataException error)
        {
            throw new BakeException(file, $"{name}: {error.Message}");
        }
    }

    /// <summary>One clip to render, and the recipe or score that its sound depends on.</summary>
    private sealed record Job(string File, string Name, object Source, Func<Synthesiser, float[][]> Render);
}
