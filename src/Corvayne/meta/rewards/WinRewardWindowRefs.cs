/*
 * Holds the widgets that GameManager_ShowReward fills with a reward's picture, name, count and
 * texts, and the button that closes the window.
 */
namespace Corvayne;

/// <summary>The window that presents a reward.</summary>
public sealed class WinRewardWindowRefs : AutoReferencer<WinRewardWindowRefs>
{
    public required Button continueButton;
    public required InventoryItemRefs inventoryItem;
    public required Label itemNameText;
    public required Label rewardCountText;
    public required Label rewardText;
    public required Label rewardTitleText;
}
