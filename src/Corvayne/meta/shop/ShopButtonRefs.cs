namespace Corvayne;

/// <summary>The tavern's shop button.</summary>
public sealed class ShopButtonRefs : AutoReferencer<ShopButtonRefs>
{
    public required Button shopButton;

    /// <summary>Its parent object is the badge.</summary>
    public required Label notificationText;
}
