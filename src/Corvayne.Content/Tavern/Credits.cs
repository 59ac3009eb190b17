/*
 * Loads credits from JSON in the content library's credits folder. Ids lists what the folder holds
 * and Read takes one id, so game is read from credits/game.json.
 */
namespace Corvayne.Content;

/// <summary>Who and what the credits name.</summary>
public sealed class Credits : IAsset<Credits>
{
    private const string Folder = "credits";

    public required CreditsAnimation.Author[] Authors { get; init; }
    public required string[] Tracks { get; init; }
    public required CreditsAnimation.Author MusicLicence { get; init; }

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static Credits Read(ContentLibrary content, string id) => content.ReadAsset<Credits>($"{Folder}/{id}.json");
}
