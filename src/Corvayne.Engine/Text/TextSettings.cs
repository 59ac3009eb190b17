/*
 * Loads the tables behind sprite and color tags as one asset with a fixed id. RichTextParser asks
 * Current for each lookup, and a null answer makes it show the tag as plain text.
 */
namespace Corvayne.Engine;

/// <summary>What tags refer to, from content/data/text.json: the pictures of sprite tags by number, and colours by name.</summary>
public sealed class TextSettings : IAsset<TextSettings>
{
    private const string Id = "text";

    private readonly Tables tables;

    private TextSettings(Tables tables) => this.tables = tables;

    public static TextSettings Current => Assets.Get<TextSettings>(Id);

    public static IEnumerable<string> Ids(ContentLibrary content) => [Id];

    public static TextSettings Read(ContentLibrary content, string id) => new(content.Read<Tables>($"data/{id}.json"));

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison checks both ends.
    /// </summary>
    internal Sprite? InlineSprite(int index) =>
        (uint)index < tables.InlineSprites.Length ? tables.InlineSprites[index] : null;

    /// <summary>
    /// Looks up by span, so no string is made for the name.
    /// </summary>
    internal Color? ColorNamed(ReadOnlySpan<char> name) =>
        tables.Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var color) ? color : null;

    private sealed record Tables(Sprite[] InlineSprites, Dictionary<string, Color> Colors);
}
