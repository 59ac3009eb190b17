namespace Corvayne.Engine;

/// <summary>What tags refer to, from content/data/text.json: the pictures of sprite tags by number, and colours by name.</summary>
public sealed record TextSettings(Sprite[] InlineSprites, Dictionary<string, Color> Colors) : IAsset<TextSettings>
{
    private const string Id = "text";

    public static TextSettings Current => Assets.Get<TextSettings>(Id);

    public static IEnumerable<string> Ids(ContentLibrary content) => [Id];

    public static TextSettings Read(ContentLibrary content, string id) => content.Read<TextSettings>($"data/{id}.json");

    internal Color? ColorNamed(ReadOnlySpan<char> name) =>
        Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var color) ? color : null;
}
