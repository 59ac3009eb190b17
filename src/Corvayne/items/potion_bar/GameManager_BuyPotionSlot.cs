/*
 * Answers the game hub's buy-slot event with a SlotOffer that holds the current price, the texts
 * and the action that adds the slot. Its last argument raises the same event again with the same
 * action, which builds the offer anew.
 */
namespace Corvayne;

/// <summary>Sells one more slot of the potion bar for crystals, each dearer than the last.</summary>
public sealed class GameManager_BuyPotionSlot : Component
{
    private const int FreeSlots = 2;

    public required int oneSlotPrice;
    public required int priceMultiplier;

    private GameManager_Master game = null!;

    /// <summary>
    /// Slots beyond the first two drive the price: a bar of 4 passes 2 to Escalate.
    /// </summary>
    public int GetSlotPrice() =>
        SlotOffer.Escalate(oneSlotPrice, priceMultiplier, GameState.saveData.potionBarLength - FreeSlots);

    public void ShowBuyPotionSlotDialog(Action addSlotAction) =>
        new SlotOffer(
            GetSlotPrice(),
            Locale.Text("Shop/BuyPotionSlotTitle"),
            price => Locale.Format("Shop/BuyPotionSlotDescr", price),
            addSlotAction,
            () => game.CallEventShowBuyPotionSlotDialog(addSlotAction)
        ).Show();

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventShowBuyPotionSlotDialog += ShowBuyPotionSlotDialog;

    protected override void OnDisable() => game.EventShowBuyPotionSlotDialog -= ShowBuyPotionSlotDialog;
}
