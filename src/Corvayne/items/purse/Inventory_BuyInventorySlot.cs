/*
 * Prices bag slots and sells them in batches of `buySlotsCount`. `OfferSlots` raises the
 * inventory's dialog event with `AddSlots` as the callback; while enabled, this component answers
 * that event with a `SlotOffer`, which takes the crystals and then runs the callback.
 */
namespace Corvayne;

/// <summary>Sells more bag slots for crystals, at a price that multiplies with every slot owned.</summary>
public sealed class Inventory_BuyInventorySlot : Component
{
    private Inventory_Master inventory = null!;

    public static int GetAdditionalSlotsPrice()
    {
        var settings = Settings.gameSettings;
        // The batch about to be bought counts as steps too. With 10 slots owned, a minimum of 10
        // and a batch of 2 there are 2 steps, so a first price of 5 and an increase of 1 give 5 ×
        // 2² = 20.
        var steps = GameState.saveData.inventorySlotsCount + settings.buySlotsCount - settings.minInventorySlots;
        return SlotOffer.Escalate(settings.firstSlotPrice, settings.slotPriceIncrease, steps);
    }

    public void ShowBuyPotionSlotDialog(Action addSlotAction) =>
        new SlotOffer(
            GetAdditionalSlotsPrice(),
            Locale.Text("Shop/BuyInventorySlotTitle"),
            price => Locale.Format("Shop/BuyInventorySlotDescr", Settings.gameSettings.buySlotsCount, price),
            addSlotAction,
            () => inventory.CallEventShowBuyInventorySlotDialog(addSlotAction)
        ).Show();

    /// <summary>What the bag's "more room" button does.</summary>
    public void OfferSlots() => inventory.CallEventShowBuyInventorySlotDialog(AddSlots);

    protected override void OnWake() => inventory = Inventory_Master.Instance!;

    protected override void OnEnable() => inventory.EventShowBuyInventorySlotDialog += ShowBuyPotionSlotDialog;

    protected override void OnDisable() => inventory.EventShowBuyInventorySlotDialog -= ShowBuyPotionSlotDialog;

    private void AddSlots()
    {
        for (var i = 0; i < Settings.gameSettings.buySlotsCount; i++)
            inventory.inventoryItems.AddNewSlot();
        Inventory_Items.BoughtSlotCount += Settings.gameSettings.buySlotsCount;
        // The slots must exist by now, as the bag is redrawn and its last slot revealed next.
        inventory.CallEventUpdateInventoryUI();
        inventory.Owner.Find<Inventory_UI>()?.RevealLastSlot();
        SocialManager_Master.Instance?.CallEventSaveData();
    }
}
