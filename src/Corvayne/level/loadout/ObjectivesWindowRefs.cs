namespace Corvayne;

/// <summary>The window in which the player prepares for a run.</summary>
public sealed class ObjectivesWindowRefs : AutoReferencer<ObjectivesWindowRefs>
{
    public required Label titleText;

    /// <summary>It comes and goes with its parent.</summary>
    public required Button continueButton;
    public required Button tavernButton;

    /// <summary>Shown when the bag holds nothing to take along.</summary>
    public required SceneObject emptyListInfoContainer;

    /// <summary>The row that the item buttons are spawned into.</summary>
    public required SceneObject itemsLayoutGroup;
    public required InventoryItemRefs selectedScrollItem;
    public required Button scrollRemoveButton;

    /// <summary>The row that the bar's slots are made in.</summary>
    public required SceneObject potionBar;

    /// <summary>Switched on once the player has decided, it keeps the pointer from everything in the window.</summary>
    public required SceneObject pointerShield;

    public UiElement Element => Owner.Get<UiElement>();
}
