using System.Globalization;

namespace Corvayne.Engine;

/// <summary>One language and its texts, gathered from the files under content/locales/&lt;code&gt;.</summary>
/// <param name="Name">The English name, such as "Russian".</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Code, string Name, string OwnName, IReadOnlyDictionary<string, string> Texts)
{
    /// <summary>How its speakers write numbers: 1.5 in English, 1,5 in Russian.</summary>
    public NumberFormatInfo Numbers { get; init; } = NumberFormatInfo.InvariantInfo;

    public static IReadOnlyList<Language> All(ContentLibrary content) =>
        content.Shared<Language[]>(static content =>
            [
                .. content
                    .Read<Entry[]>("locales/languages.json")
                    .Select(entry => new Language(entry.Code, entry.Name, entry.OwnName, ReadTexts(content, entry.Code))
                    {
                        Numbers = NumbersWith(entry.DecimalSeparator),
                    }),
            ]
        );

    // The game's own settings rather than the system's cultures, which a build without them would not have.
    private static NumberFormatInfo NumbersWith(string decimalSeparator)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (numbers.NumberDecimalSeparator, numbers.CurrencyDecimalSeparator) = (decimalSeparator, decimalSeparator);
        numbers.PercentDecimalSeparator = decimalSeparator;
        return NumberFormatInfo.ReadOnly(numbers);
    }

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

    private sealed record Entry(string Code, string Name, string OwnName, string DecimalSeparator);
}
