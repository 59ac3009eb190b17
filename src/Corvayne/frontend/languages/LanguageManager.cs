namespace Corvayne;

/// <summary>Knows which font stands in for which when the language is Russian.</summary>
public sealed class LanguageManager : Component
{
    private static LanguageManager? instance;

    public required FontAssetPair[] fontAssetPairs;

    public static LanguageManager? Instance => instance != null ? instance : instance = World.Find<LanguageManager>();

    /// <summary>A font that is in no pair serves every language.</summary>
    public Font GetFontAssetByLanguage(Font currentAsset) =>
        Array.Find(fontAssetPairs, pair => pair.fontAssetDef == currentAsset || pair.fontAssetRu == currentAsset) switch
        {
            null => currentAsset,
            var pair => Locale.Current.Name == "Russian" ? pair.fontAssetRu : pair.fontAssetDef,
        };
}

/// <summary>A font and its Russian counterpart.</summary>
public sealed record FontAssetPair(Font fontAssetDef, Font fontAssetRu);
