namespace Corvayne;

/// <summary>A product as the store offers it, with its price in the ISO currency that the player pays in.</summary>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode)
{
    public string PriceText => FormattableString.Invariant($"{Price:#0.00} {CurrencyCode}");
}
