/*
 * Carries signals between the alchemy components, so a caller needs no reference to its listeners.
 * Each Call method runs the current subscribers before it returns, and does nothing when there are
 * none. A listener must unsubscribe when disabled, or it keeps being called.
 */
namespace Corvayne;

/// <summary>The hub of the tavern's alchemy table.</summary>
public sealed class Alchemy_Master : MasterSingleton<Alchemy_Master>
{
    public event Action? EventShowAlchemyWindow;
    public event Action? EventUpdateUI;
    public event Action? EventUpdateCraftButtonText;
    public event Action? EventPotionCrafted;
    public event Action<AlchemyRecipe>? EventRecipeSelected;

    public void CallEventShowAlchemyWindow() => EventShowAlchemyWindow?.Invoke();

    public void CallEventUpdateUI() => EventUpdateUI?.Invoke();

    public void CallEventUpdateCraftButtonText() => EventUpdateCraftButtonText?.Invoke();

    public void CallEventPotionCrafted() => EventPotionCrafted?.Invoke();

    public void CallEventRecipeSelected(AlchemyRecipe recipe) => EventRecipeSelected?.Invoke(recipe);
}
