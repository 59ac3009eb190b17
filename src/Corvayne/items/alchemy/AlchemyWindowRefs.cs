namespace Corvayne;

/// <summary>The parts of the alchemy window.</summary>
public sealed class AlchemyWindowRefs : AutoReferencer<AlchemyWindowRefs>
{
    public required UiElement alchemyWindow;
    public required AlchemySlot craftedPotion;
    public required SceneObject herbsPanel;

    /// <summary>The four places for a recipe's herbs.</summary>
    public required AlchemySlot[] herbSlots;
    public required Label potionNameText;
    public required Label potionDescriptionText;
    public required Button craftButton;
    public required Label craftButtonText;
    public required Image craftButtonTop;

    /// <summary>The row that the recipe buttons are spawned into.</summary>
    public required SceneObject allRecieptsContent;
    public required Toggle recipesFilterToggle;
    public required Label emptyListText;
}
