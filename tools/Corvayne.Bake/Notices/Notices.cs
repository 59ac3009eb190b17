using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Corvayne.Bake;

/// <summary>
/// Writes the notice that goes beside the game: the licence of each package that it ships files of, and of its
/// typeface, in full. Each is taken from the package itself: its own licence and notice files where it has them, else
/// the standard text of the licence that it names.
/// </summary>
internal static partial class Notices
{
    private const string Rule = "================================================================================";

    private static readonly string[] LicenceFiles = ["LICENSE*", "LICENCE*", "COPYING*"];
    private static readonly string[] NoticeFiles = ["THIRD-PARTY-NOTICES*", "ThirdPartyNotices*", "NOTICE*"];

    /// <summary>Reads a list of shipped files, one full path a line, and writes the notice for their packages.</summary>
    public static void Write(string listFile, string output) =>
        File.WriteAllText(output, Compose(File.ReadAllLines(listFile).Where(line => line.Length > 0)));

    /// <summary>The notice for the packages that hold these files, and for the typeface.</summary>
    public static string Compose(IEnumerable<string> shippedFiles)
    {
        var packages = shippedFiles
            .Select(PackageFolderOf)
            .OfType<string>()
            .Distinct()
            .Select(Package.Read)
            .OrderBy(package => package.Id, StringComparer.OrdinalIgnoreCase);
        var text = new StringBuilder(
            "Corvayne uses the libraries and the typeface below. Each part names one of them, where it comes from and\n"
                + "who holds its copyright, and gives its licence in full.\n"
        );
        foreach (var package in packages)
            Append(text, package.Heading, package.Licences());
        Append(text, Typeface.Heading, [Typeface.Licence]);
        return text.ToString();
    }

    /// <summary>The standard text of a licence by its SPDX identifier, or null when there is none here.</summary>
    public static string? StandardText(string id)
    {
        using var stream = typeof(Notices).Assembly.GetManifestResourceStream($"licence/{id}");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    private static void Append(StringBuilder text, IEnumerable<string> heading, IEnumerable<string> licences)
    {
        text.Append('\n').Append(Rule).Append('\n');
        foreach (var line in heading)
            text.Append(line).Append('\n');
        foreach (var licence in licences)
            text.Append(Rule.Replace('=', '-')).Append("\n\n").Append(licence.TrimEnd()).Append('\n');
    }

    /// <summary>The folder of the package that holds a file: the nearest one above it with a .nuspec.</summary>
    private static string? PackageFolderOf(string file)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(file)); folder is not null; )
        {
            if (Directory.EnumerateFiles(folder, "*.nuspec").Any())
                return folder;
            folder = Path.GetDirectoryName(folder);
        }
        return null;
    }

    private static string[] FilesIn(string folder, string[] patterns) =>
        [
            .. patterns
                .SelectMany(pattern =>
                    Directory.EnumerateFiles(
                        folder,
                        pattern,
                        new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive }
                    )
                )
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    [GeneratedRegex(@"[A-Za-z0-9.+-]+")]
    private static partial Regex LicenceIds();

    /// <summary>One package as its .nuspec describes it.</summary>
    private sealed record Package(
        string Nuspec,
        string Id,
        string Version,
        string? Authors,
        string? Url,
        string? Copyright,
        string? Expression,
        string? LicenceFile
    )
    {
        public IEnumerable<string> Heading =>
            new[]
            {
                $"{Id} {Version}",
                Authors is null ? null : $"By {Authors}",
                Url,
                Copyright,
                Expression is null ? null : $"Licence: {Expression}",
            }.OfType<string>();

        public static Package Read(string folder)
        {
            var path = Directory.EnumerateFiles(folder, "*.nuspec").First();
            var metadata = XDocument.Load(path).Root!.Elements().First(element => element.Name.LocalName == "metadata");
            string? Field(string name) =>
                metadata.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim()
                    is { Length: > 0 } value
                    ? value
                    : null;
            var licence = metadata.Elements().FirstOrDefault(element => element.Name.LocalName == "license");
            var type = licence?.Attribute("type")?.Value;
            return new Package(
                path,
                Field("id") ?? Path.GetFileName(folder),
                Field("version") ?? "",
                Field("authors"),
                Field("projectUrl"),
                Field("copyright"),
                type == "expression" ? licence!.Value.Trim() : null,
                type == "file" ? licence!.Value.Trim() : null
            );
        }

        /// <summary>Its own licence and notice files, or else the standard text of each licence that it names.</summary>
        public IEnumerable<string> Licences()
        {
            var folder = Path.GetDirectoryName(Nuspec)!;
            string[] own =
            [
                .. (LicenceFile is null ? [] : new[] { Path.Combine(folder, LicenceFile) }),
                .. FilesIn(folder, LicenceFiles),
                .. FilesIn(folder, NoticeFiles),
            ];
            if (own.Length > 0)
                return own.Distinct().Select(File.ReadAllText);
            if (Expression is null)
                throw new BakeException(Nuspec, $"{Id} {Version} names no licence and holds no licence file");
            return LicenceIds()
                .Matches(Expression)
                .Select(match => match.Value)
                .Where(id => id is not ("OR" or "AND" or "WITH"))
                .Distinct()
                .Select(id =>
                    StandardText(id) is { } text
                        ? WithCopyright(text)
                        : throw new BakeException(
                            Nuspec,
                            $"{Id} {Version} is under {id}, whose standard text is not in the bake tool's Notices/Licences"
                        )
                );
        }

        // A template's line for the holder of the copyright is filled in from the package, or left out.
        private string WithCopyright(string text) =>
            string.Join(
                '\n',
                text.Split('\n')
                    .Select(line => line.Contains("<copyright holders>") ? Copyright : line)
                    .OfType<string>()
            );
    }
}
