using System.Reflection;

namespace Corvayne.Bake;

/// <summary>Reads the Inter font files out of the package that ships them.</summary>
internal static class Typefaces
{
    private static readonly Lazy<Assembly> Package = new(() =>
    {
        using var reader = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("typeface-package")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    });

    /// <summary>The TrueType file of a weight, such as "Bold".</summary>
    public static byte[] Read(string weight)
    {
        // The one resource is an index (length, version, count, then path, offset and size of each file) and the files.
        var resource = Package.Value.GetManifestResourceNames().Single();
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream(resource)!);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The typeface has no weight {weight}.");
    }
}
