using System.Text.Json;
using System.Text.RegularExpressions;

namespace Corvayne.Bake;

/// <summary>Bakes each folder of content/art into an atlas. The fonts' glyphs join the interface's, to be drawn in the same batch.</summary>
public sealed partial class ArtStep : IBakeStep
{
    public void Run(BakeContext context)
    {
        var cache = context.CacheFor("Art");
        var atlases = context.Sources("art", "*.svg").ToLookup(file => IdOf(context, file).Split('/')[0]);
        var names = atlases.Select(atlas => atlas.Key).Union([FontBaker.Atlas]);
        context.ForEach(names, name => BakeAtlas(context, cache, name, [.. atlases[name]]));
        context.ForEach(
            FontBaker.Fonts,
            font => context.Write($"fonts/{font.Name}.json", cache.GetOrMake(["metrics", font.Name], font.Metrics))
        );
    }

    private static void BakeAtlas(BakeContext context, BakeCache cache, string name, string[] files)
    {
        if (files.FirstOrDefault(file => !ValidId().IsMatch(IdOf(context, file))) is { } misnamed)
            throw new BakeException(misnamed, "art is named <atlas>/[folder/]<name>.svg, in lower_snake_case");

        var scale = files.Length == 0 ? 1 : ReadScale(Path.Combine(context.ContentFolder, "art", name, "atlas.json"));
        var jobs = files.Select(file => SpriteJob(file, IdOf(context, file), scale)).ToList();
        if (name == FontBaker.Atlas)
            jobs.AddRange(FontBaker.Fonts.Select(font => new Job(["glyphs", font.Name], font.Glyphs)));

        var baked = cache.GetOrMake(
            jobs.SelectMany(job => job.Inputs).Prepend($"atlas {name}"),
            () => Archive.Pack(AtlasBuilder.Build(name, Render(context, cache, jobs)))
        );
        foreach (var file in Archive.UnpackFiles(baked))
            context.Write(file.Path, file.Bytes);
    }

    private static Job SpriteJob(string file, string id, float scale) =>
        new([id, $"{scale}", File.ReadAllText(file)], () => [new SvgSource(file).ToSprite(id, scale)]);

    private static List<SpriteImage> Render(BakeContext context, BakeCache cache, List<Job> jobs)
    {
        var results = new List<SpriteImage>[jobs.Count];
        context.ForEach(
            jobs.Index(),
            job =>
                results[job.Index] = Archive.UnpackImages(
                    cache.GetOrMake(job.Item.Inputs, () => Archive.Pack(job.Item.Render()))
                )
        );
        return [.. results.SelectMany(images => images)];
    }

    private static float ReadScale(string file)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<Dictionary<string, float>>(File.ReadAllText(file));
            if (settings is { Count: 1 } && settings.GetValueOrDefault("scale") is > 0 and var scale)
                return scale;
        }
        catch (Exception error) when (error is JsonException or IOException) { }
        throw new BakeException(file, "an atlas needs this file, holding {\"scale\": texels per art unit}");
    }

    private static string IdOf(BakeContext context, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Path.Combine(context.ContentFolder, "art"), file), null)
            .Replace('\\', '/');

    [GeneratedRegex("^[a-z0-9_]+(/[a-z0-9_]+)+$")]
    private static partial Regex ValidId();

    /// <summary>Sprites to render, and everything that their look depends on.</summary>
    private sealed record Job(string[] Inputs, Func<List<SpriteImage>> Render);
}
