namespace Corvayne;

/// <summary>The tavern's main buttons, through which the other features find theirs.</summary>
public sealed class ButtonsPanelRefs : AutoReferencer<ButtonsPanelRefs>
{
    public required InventoryButtonRefs inventoryButton;
    public required ShopButtonRefs shopButton;
    public required AlchemyButtonRefs alchemyButton;
    public required Button questButton;
    public required SceneObject questNotification;
    public required Button playButton;
    public required Button helpButton;
    public required Button storyButton;

    /// <summary>Gives its place to the event's button while there is an event.</summary>
    public required Button creditsButton;

    public required Button gameEventButton;
    public required Image gameEventButtonBackground;
    public required Image gameEventButtonBackgroundBack;

    /// <summary>Switched off until there is a bundle on offer.</summary>
    public required Button saleButton;

    public required Image bundleImage;
}
