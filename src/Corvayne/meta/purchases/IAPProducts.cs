namespace Corvayne;

/// <summary>Every product that is sold for real money. The purchase of any other is refused.</summary>
public sealed class IAPProducts
{
    public required Products[] productList;

    /// <summary>One product, by its id in the store.</summary>
    public sealed class Products
    {
        public required string productID;
        public required ProductType productType;
    }
}
