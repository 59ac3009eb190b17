namespace Corvayne;

/// <summary>The window that offers a fallen knight another life.</summary>
public sealed class ResurrectionWindowRefs : AutoReferencer<ResurrectionWindowRefs>
{
    public required Button resurrectButton;
    public required Label resurrectButtonText;
    public required Label priceText;
    public required Button backButton;
}
