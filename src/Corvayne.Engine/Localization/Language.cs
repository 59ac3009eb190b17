namespace Corvayne.Engine;

/// <summary>One language and its texts, gathered from the files under content/locales/&lt;code&gt;.</summary>
/// <param name="Name">The English name, such as "Russian".</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Code, string Name, string OwnName, IReadOnlyDictionary<string, string> Texts)
{
    public static IReadOnlyList<Language> All(ContentLibrary content) =>
        content.Shared<Language[]>(static content =>
            [
                .. content
                    .Read<Entry[]>("locales/languages.json")
                    .Select(entry => new Language(
                        entry.Code,
                        entry.Name,
                        entry.OwnName,
                        ReadTexts(content, entry.Code)
                    )),
            ]
        );

    private static Dictionary<string, string> ReadTexts(ContentLibrary content, string code)
    {
        Dictionary<string, string> texts = [];
        foreach (var path in content.IdsIn($"locales/{code}").Select(id => $"locales/{code}/{id}.json"))
        {
            foreach (var (term, text) in content.Read<Dictionary<string, string>>(path))
            {
                if (!texts.TryAdd(term, text))
                    throw new ContentException($"content/{path}: \"{term}\" is also in another file.");
            }
        }
        return texts;
    }

    private sealed record Entry(string Code, string Name, string OwnName);
}
