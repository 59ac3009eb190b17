namespace Corvayne;

/// <summary>The parts of the courage window. Its buttons are shown and hidden through their parents.</summary>
public sealed class CourageWindowRefs : AutoReferencer<CourageWindowRefs>
{
    public required UiElement courageWindow;
    public required Label courageTitleText;
    public required Label couragePotionDescription;
    public required Label couragePotionCountText;
    public required Button replenishForCrystalsButton;
    public required Button replenishForAdsButton;
    public required Button closeButton;
}
