using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvayne.Engine;

/// <summary>Texts by term, in the language that the player chose.</summary>
public static class Locale
{
    public const string DefaultCode = "en";

    private const string PrefsKey = "Language";

    public static event Action? Changed;

    public static IReadOnlyList<Language> Languages => Language.All(Assets.Content);
    public static Language Current { get; private set; } = null!;

    /// <summary>Switches to a language given by its code or its English name, and remembers the choice.</summary>
    public static void Choose(string codeOrName)
    {
        if (Find(codeOrName) is not { } language)
        {
            Log.Warning($"There is no language \"{codeOrName}\".");
            return;
        }
        Current = language;
        Prefs.SetString(PrefsKey, language.Code);
        foreach (var listener in Delegate.EnumerateInvocationList(Changed))
            Log.Guard(listener, "A language listener");
    }

    /// <summary>How the current language writes numbers, for every number that is put into a text.</summary>
    public static NumberFormatInfo Numbers => Current.Numbers;

    public static bool Has(string term) => Current.Texts.ContainsKey(term);

    public static bool TryText(string term, [NotNullWhen(true)] out string? text) =>
        Current.Texts.TryGetValue(term, out text);

    /// <summary>The text of a term. A missing term is logged as an error and stands for itself.</summary>
    public static string Text(string term)
    {
        if (TryText(term, out var text))
            return text;
        Log.Error($"content/locales/{Current.Code} has no term \"{term}\".");
        return term;
    }

    /// <summary>The text of a term with its {0}, {1}, … filled in, numbers written as the language writes them.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(Numbers, Text(term), values);

    internal static void Start(string systemCode) =>
        Current = Find(Prefs.GetString(PrefsKey)) ?? Find(systemCode) ?? Languages[0];

    private static Language? Find(string codeOrName) =>
        Languages.FirstOrDefault(language => language.Code == codeOrName || language.Name == codeOrName);
}
