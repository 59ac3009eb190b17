namespace Corvayne;

/// <summary>Why the store did not complete a purchase.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Unavailable,
    AlreadyOwned,
    Failed,
}
