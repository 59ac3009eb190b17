/*
 * Reads a font's metrics from the content library and answers lookups by character. Read loads the
 * JSON, and the constructor turns it into two tables, one of shapes by character and one of
 * kerning by packed pair. Neither table changes after that.
 */
namespace Corvayne.Engine;

/// <summary>One weight of the typeface, as distance-field glyphs that stay sharp at any size. Lengths are in ems.</summary>
public sealed class Font : IAsset<Font>
{
    private const string Folder = "baked/fonts";
    private const char Substitute = '?';

    private readonly Dictionary<char, Shape> shapes = [];
    private readonly Dictionary<int, float> kerning;
    private readonly Metrics metrics;

    private Font(ContentLibrary content, Metrics metrics)
    {
        this.metrics = metrics;
        // Only a key's first two characters count: a shorter key throws, and so do two keys that
        // begin with the same pair.
        kerning = metrics.Kerning.ToDictionary(pair => PairKey(pair.Key[0], pair.Key[1]), pair => pair.Value);
        foreach (var (character, advance) in metrics.Advances)
        {
            // Sprites are named by the character's decimal code, so 'A' is sought as "65".
            var sprite = Sprite.Find(content, $"{metrics.GlyphFolder}/{(int)character}");
            // A character without a sprite gets an empty quad but keeps its advance, so it still
            // takes up room in the line.
            var quad = sprite?.Quad ?? default;
            shapes[character] = new Shape(
                sprite,
                new Rect(quad.Min / metrics.TexelsPerEm, quad.Max / metrics.TexelsPerEm),
                advance
            );
        }
    }

    public static Font Regular => Assets.Get<Font>("regular");
    public static Font Bold => Assets.Get<Font>("bold");

    public float Ascent => metrics.Ascent;
    public float Descent => metrics.Descent;
    public float CapHeight => metrics.CapHeight;

    /// <summary>How far the field reaches from a letter's edge, which bounds outlines and shadows.</summary>
    public float Spread => metrics.Spread;

    /// <summary>
    /// The metrics must list the question mark, or a character that is missing throws here.
    /// </summary>
    internal Shape this[char character] => shapes.TryGetValue(character, out var shape) ? shape : shapes[Substitute];

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static Font Read(ContentLibrary content, string id) =>
        new(content, content.Read<Metrics>($"{Folder}/{id}.json"));

    /// <summary>Whether it can show the character; those it cannot become question marks.</summary>
    public bool Has(char character) => char.IsControl(character) || shapes.ContainsKey(character);

    /// <summary>
    /// The order of the pair matters, and a pair that is not listed gives 0.
    /// </summary>
    internal float Kerning(char first, char second) => kerning.GetValueOrDefault(PairKey(first, second));

    /// <summary>
    /// Each char fills 16 bits of its own, so no two pairs share a key: 'A' then 'V' gives
    /// 0x00410056. A high first character makes the key negative, which does no harm.
    /// </summary>
    private static int PairKey(char first, char second) => first << 16 | second;

    internal readonly record struct Shape(Sprite? Sprite, Rect Quad, float Advance);

    private sealed record Metrics(
        string GlyphFolder,
        int TexelsPerEm,
        float Spread,
        float Ascent,
        float Descent,
        float CapHeight,
        Dictionary<char, float> Advances,
        Dictionary<string, float> Kerning
    );
}
