using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Corvayne.Bake;

internal static partial class Notices
{
    /// <summary>What the typeface's own files say of it: its name, version, copyright, trademark and licence.</summary>
    private static class Typeface
    {
        private const string OpenFontLicence = "SIL Open Font License, Version 1.1";

        // The numbers of the records in a font's name table.
        private const int CopyrightName = 0;
        private const int FullName = 4;
        private const int VersionName = 5;
        private const int TrademarkName = 7;
        private const int LicenceName = 13;
        private const int LicenceUrlName = 14;

        private static readonly Lazy<Dictionary<int, string>[]> Names = new(() =>
            [.. FontBaker.Fonts.Select(font => NameTable(Typefaces.Read(font.Weight)))]
        );

        public static IEnumerable<string> Heading =>
            new[] { FullName, VersionName, CopyrightName, TrademarkName, LicenceName, LicenceUrlName }
                .SelectMany(id => Names.Value.Select(names => names.GetValueOrDefault(id)))
                .OfType<string>()
                .Distinct()
                .Prepend(
                    $"The Inter typeface, from the package {Package}, in the weights that the game's lettering uses"
                );

        private static string Package =>
            typeof(Typeface)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(attribute => attribute.Key == "TypefacePackage")
                .Value!;

        /// <summary>The full text of the licence that the typeface's own licence record names.</summary>
        public static string Licence =>
            Names.Value.All(names => names.GetValueOrDefault(LicenceName)?.Contains(OpenFontLicence) == true)
                ? StandardText("OFL-1.1")!
                : throw new BakeException("the typeface", $"its licence record does not name the {OpenFontLicence}");

        /// <summary>The English records of a TrueType file's name table, by their numbers.</summary>
        private static Dictionary<int, string> NameTable(byte[] font)
        {
            ushort Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
            var table = Enumerable
                .Range(0, Short(4))
                .Select(i => 12 + 16 * i)
                .Where(record => Encoding.ASCII.GetString(font, record, 4) == "name")
                .Select(record => (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8)))
                .Single();
            var strings = table + Short(table + 4);
            var names = new Dictionary<int, string>();
            for (var i = 0; i < Short(table + 2); i++)
            {
                var record = table + 6 + 12 * i;
                // Windows, Unicode, American English: the records that every TrueType file of the typeface carries.
                if ((Short(record), Short(record + 2), Short(record + 4)) != (3, 1, 0x409))
                    continue;
                var text = Encoding.BigEndianUnicode.GetString(font, strings + Short(record + 10), Short(record + 8));
                names.TryAdd(Short(record + 6), text.Trim());
            }
            return names;
        }
    }
}
