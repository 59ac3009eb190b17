namespace Vornu;

/// <summary>The iOS store's id for this application, from an optional content file.</summary>
public static class IdentifierIOS
{
    private const string FilePath = "data/ads/IdentifierIOS.json";

    public static Data data => field ??= Read();

    private static Data Read()
    {
        var read = new Data("", "");
        if (Assets.Content.Exists(FilePath))
            Utils.Guard(() => read = Assets.Read<Data>(FilePath), nameof(IdentifierIOS));
        return read;
    }

    /// <summary>A store id and the bundle that it belongs to.</summary>
    public sealed record Data(string? bundle = "", string? id = "")
    {
        public override string ToString() => $"{bundle}:{id}";
    }
}
