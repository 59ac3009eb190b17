namespace Corvayne;

/// <summary>The tavern's alchemy button.</summary>
public sealed class AlchemyButtonRefs : AutoReferencer<AlchemyButtonRefs>
{
    public required Button alchemyButton;

    /// <summary>Its parent object is the badge.</summary>
    public required Label notificationText;
}
