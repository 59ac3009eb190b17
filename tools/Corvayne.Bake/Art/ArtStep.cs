/*
 * Turns the SVG folders and the fonts into atlases, and writes a small JSON file for each folder
 * packed elsewhere and for each font's metrics. Run groups the sources by folder, ReadFolder turns
 * each group into render jobs, and BakeAtlas builds each atlas from the jobs that belong to it.
 * Results are cached twice, per atlas and per job, so one changed sprite rebuilds its atlas but
 * leaves the other jobs' images to be taken from the cache.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Corvayne.Bake;

/// <summary>Bakes each folder of content/art into an atlas. The fonts' glyphs join the interface's, to be drawn in the same batch.</summary>
public sealed partial class ArtStep : IBakeStep
{
    public void Run(BakeContext context)
    {
        var cache = context.CacheFor("Art");
        var folders = context
            .Sources("art", "*.svg")
            .GroupBy(file => IdOf(context, file).Split('/')[0])
            .SelectMany(files => ReadFolder(context, files.Key, [.. files]))
            .ToList();
        var atlases = folders.ToLookup(folder => folder.Atlas, folder => folder.Jobs);
        // Union adds the fonts' atlas even if no folder is packed into it. The lookup then gives
        // an empty sequence, not an error.
        var names = atlases.Select(atlas => atlas.Key).Union([FontBaker.Atlas]);
        context.ForEach(names, name => BakeAtlas(context, cache, name, [.. atlases[name].SelectMany(jobs => jobs)]));
        // A guest's sprites lie in another folder's atlas, so its own file only names that atlas.
        foreach (var guest in folders.Where(folder => folder.Atlas != folder.Name))
            context.Write(
                $"art/{guest.Name}.json",
                JsonSerializer.SerializeToUtf8Bytes(new { packedWith = guest.Atlas })
            );
        context.ForEach(
            FontBaker.Fonts,
            font => context.Write($"fonts/{font.Name}.json", cache.GetOrMake(["metrics", font.Name], font.Metrics))
        );
    }

    private static IEnumerable<Folder> ReadFolder(BakeContext context, string name, string[] files)
    {
        var settings = AtlasSettings.Read(Path.Combine(context.ContentFolder, "art", name, "atlas.json"));
        yield return Copy(name, settings.PackedWith ?? name, settings.Scale);
        if (settings.CloseUp is { } finer)
            yield return Copy($"{name}_close", $"{name}_close", finer);

        // Puts the copy's name in place of the folder's: for ui, the id ui/icons/star becomes
        // ui_close/icons/star in the close-up copy.
        Folder Copy(string folder, string atlas, float scale) =>
            new(
                folder,
                atlas,
                [.. files.Select(file => SpriteJob(file, folder + IdOf(context, file)[name.Length..], scale))]
            );
    }

    private static void BakeAtlas(BakeContext context, BakeCache cache, string name, List<Job> jobs)
    {
        if (name == FontBaker.Atlas)
            jobs.AddRange(FontBaker.Fonts.Select(font => new Job(["glyphs", font.Name], font.Glyphs)));

        // The key holds the atlas name and the inputs of its jobs, so anything that changes a
        // sprite's look must be among them. Rendering starts only when the key is not found.
        var baked = cache.GetOrMake(
            jobs.SelectMany(job => job.Inputs).Prepend($"atlas {name}"),
            () => Archive.Pack(AtlasBuilder.Build(name, Render(context, cache, jobs)))
        );
        foreach (var file in Archive.UnpackFiles(baked))
            context.Write(file.Path, file.Bytes);
    }

    /// <summary>
    /// The id is checked as part of rendering. It needs at least one slash, so ui/star passes,
    /// while star or ui/Star stops the bake.
    /// </summary>
    private static Job SpriteJob(string file, string id, float scale) =>
        new(
            [id, $"{scale}", File.ReadAllText(file)],
            () =>
                ValidId().IsMatch(id)
                    ? [new SvgSource(file).ToSprite(id, scale)]
                    : throw new BakeException(file, "art is named <atlas>/[folder/]<name>.svg, in lower_snake_case")
        );

    private static List<SpriteImage> Render(BakeContext context, BakeCache cache, List<Job> jobs)
    {
        // Each job fills the slot of its own index, so the images keep the order of the jobs in
        // whatever order they finish.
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

    /// <summary>
    /// Gives the path below art without its extension and with forward slashes, so ids are the same
    /// on Windows as elsewhere.
    /// </summary>
    private static string IdOf(BakeContext context, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Path.Combine(context.ContentFolder, "art"), file), null)
            .Replace('\\', '/');

    [GeneratedRegex("^[a-z0-9_]+(/[a-z0-9_]+)+$")]
    private static partial Regex ValidId();

    private sealed record Folder(string Name, string Atlas, Job[] Jobs);

    /// <summary>Sprites to render, and everything that their look depends on.</summary>
    private sealed record Job(string[] Inputs, Func<List<SpriteImage>> Render);
}
