namespace Corvayne;

/// <summary>The parts of the main shop window.</summary>
public sealed class ShopWindowRefs : AutoReferencer<ShopWindowRefs>
{
    public required SceneObject shopCategoriesGrid;

    /// <summary>The row of entry buttons.</summary>
    public required SceneObject shopContentGrid;
    public required ScrollView categoryContentScroll;
    public required UiElement shopWindow;
}
