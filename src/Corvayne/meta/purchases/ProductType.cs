namespace Corvayne;

/// <summary>Whether a store product is used up, owned for good or renewed.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
