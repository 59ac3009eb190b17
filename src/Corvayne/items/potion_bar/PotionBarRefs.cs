namespace Corvayne;

/// <summary>The potion bar of the HUD. A grid layout sits on the same object.</summary>
public sealed class PotionBarRefs : AutoReferencer<PotionBarRefs>
{
    public required UiRect potionBar;
    public required UiGroup potionBarCanvasGroup;
}
