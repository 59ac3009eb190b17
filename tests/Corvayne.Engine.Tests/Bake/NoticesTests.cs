/*
 * Lays out fake restored packages in a temporary folder, composes the licence notices for them and
 * checks the text or the refusal. Package writes the metadata, any licence files and an empty
 * library, and returns the library's path, which is all that Compose is given. From that path it
 * has to find the package's metadata and licence files itself.
 */
using Corvayne.Bake;

namespace Corvayne.Engine.Tests;

public sealed class NoticesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("corvayne-notices-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_package_s_own_licence_files_come_first_else_the_standard_text_of_what_it_names_with_its_holder()
    {
        string[] shipped =
        [
            Package("Own", """<license type="expression">MIT</license>""", ("LICENSE.TXT", "Our own terms.")),
            Package(
                "Named",
                """<license type="expression">MIT OR Apache-2.0</license><copyright>© The Named</copyright>"""
            ),
        ];

        // The divider yields four parts: the introduction, the two packages and the typeface.
        // Named comes before Own although it was passed second, so the packages are sorted.
        var parts = Notices.Compose(shipped).Split("\n=====");

        Assert.Equal(4, parts.Length);
        Assert.StartsWith("Corvayne uses the libraries and the typeface below.", parts[0]);
        Assert.Contains("\nNamed 1.0.0\n", parts[1]);
        // The holder from the metadata stands directly above the MIT text and fills its
        // placeholder. As the expression offers two licences, the Apache text is expected in the
        // same part.
        Assert.Contains("\n© The Named\n\nPermission is hereby granted", parts[1]);
        Assert.Contains("TERMS AND CONDITIONS FOR USE, REPRODUCTION, AND DISTRIBUTION", parts[1]);
        Assert.DoesNotContain("<copyright holders>", parts[1]);
        Assert.Contains("\nOwn 1.0.0\n", parts[2]);
        Assert.Contains("Our own terms.", parts[2]);
        // Own declares MIT as well, but its shipped file replaces the standard text and is not
        // added to it.
        Assert.DoesNotContain("Permission is hereby granted", parts[2]);
        Assert.Contains("Copyright 2020 The Inter Project Authors", parts[3]);
        Assert.Contains("SIL OPEN FONT LICENSE", parts[3]);
    }

    [Theory]
    [InlineData("""<license type="expression">WTFPL</license>""", "is under WTFPL")]
    [InlineData("""<licenseUrl>https://example.com/terms</licenseUrl>""", "names no licence")]
    public void A_package_whose_licence_cannot_be_given_in_full_stops_the_build(string licence, string problem)
    {
        var fault = Assert.Throws<BakeException>(() => Notices.Compose([Package("Odd", licence)]));

        // The message has the "file: error CODE: text" form that MSBuild recognises as an error,
        // and it points at the package's metadata.
        Assert.Contains("odd.nuspec: error BAKE: Odd 1.0.0 ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    /// <summary>A restored package with one library in it, whose path it gives.</summary>
    private string Package(string id, string licence, params (string Name, string Text)[] files)
    {
        // Restored packages lie under the id in lower case and then the version, which is why the
        // folder and the .nuspec name are lowered while the library keeps its case.
        var folder = Directory.CreateDirectory(Path.Combine(root, id.ToLowerInvariant(), "1.0.0")).FullName;
        File.WriteAllText(
            Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"),
            $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><id>{id}</id><version>1.0.0</version><authors>{id} people</authors>{licence}</metadata>
            </package>
            """
        );
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
        var library = Path.Combine(
            Directory.CreateDirectory(Path.Combine(folder, "lib", "net8.0")).FullName,
            $"{id}.dll"
        );
        // An empty library is enough, because the notices depend on where it lies and not on what
        // it holds.
        File.WriteAllText(library, "");
        return library;
    }
}
