/*
 * Fills the window with a button for each scroll or potion on offer and builds the potion bar from
 * the saved slot count. Potions move between the two as plain counts: a click on a button empties
 * it into one slot, and a click on a slot's remove button gives a single potion back. The
 * inventory itself is not changed here. When the run starts, HandOverPotions passes on what the
 * slots hold.
 */
namespace Corvayne;

// The items on offer, and the potions that go onto the bar.
public sealed partial class LevelManager_LevelCharges
{
    private const int maxPotionsInSlot = 9;

    public required Template potionBarSlotPrefab;
    public required Template buyPotionSlotButtonPrefab;
    public required SoundClip potionSound;

    private readonly List<SlotButton> slotButtons = [];
    private readonly List<PotionBarSlot> slots = [];
    private SceneObject buyPotionSlotButton = null!;

    private static bool CanBuySlot =>
        GameState.saveData.potionBarLength < Settings.gameSettings.potionPanelMaxSlotCount;

    /// <summary>
    /// An event id below 1 means the item belongs to no event and is on offer at any time.
    /// </summary>
    private static bool IsInSeason(Item item) =>
        item.eventId < 1 || Settings.gameEvents.GetActiveEventsId().Contains(item.eventId);

    private void BuildItemButtons()
    {
        var carried = Inventory_Master.Instance!.GetItemsByTypes([ItemTypes.Scroll, ItemTypes.Potion]);
        // There is one button for each item id. False sorts before true, so potions come before
        // scrolls, and the stable sort leaves the order within each kind alone.
        foreach (
            var item in carried
                .DistinctBy(item => item.id)
                .Where(IsInSeason)
                .OrderBy(item => item.itemType == ItemTypes.Scroll)
        )
        {
            var button = PrefabNames.SlotButton.Spawn<SlotButton>(objectivesWindow.itemsLayoutGroup);
            Action<SlotButton> choose = item.itemType == ItemTypes.Scroll ? OnScrollButtonClick : OnPotionButtonClick;
            button.UpdateUI(item, () => choose(button));
            slotButtons.Add(button);
        }
        objectivesWindow.emptyListInfoContainer.SetActive(slotButtons is []);
    }

    /// <summary>
    /// Does nothing when no button shows the item.
    /// </summary>
    private void GiveBack(Item item) => slotButtons.Find(button => button.item == item)?.amount += 1;

    private void BuildPotionBar()
    {
        buyPotionSlotButton = buyPotionSlotButtonPrefab.Copy(objectivesWindow.potionBar);
        buyPotionSlotButton.Get<Button>().Clicked.Add(OnTryBuyPotionSlotButtonClick);
        buyPotionSlotButton.SetActive(CanBuySlot);
        // Counts the slots already in the list, so the loop ends only because AddPotionSlot adds
        // to it.
        while (slots.Count < GameState.saveData.potionBarLength)
            AddPotionSlot();
    }

    private void AddPotionSlot()
    {
        var slot = potionBarSlotPrefab.Copy(objectivesWindow.potionBar).Get<PotionBarSlot>();
        slot.AddEmptyItemIntoSlot();
        slot.removeButton.Clicked.Add(() => OnRemoveItemButtonClick(slot));
        slots.Add(slot);
    }

    private void OnPotionButtonClick(SlotButton button)
    {
        // A slot that already holds this potion comes first, then the last empty one. With
        // neither, slot is null and fails the pattern below, so the click is ignored, as it is for
        // a slot that already holds nine.
        var slot = slots.Find(slot => slot.item == button.item) ?? slots.FindLast(slot => slot.item is null);
        if (slot is not { amount: < maxPotionsInSlot } || button.amount == 0)
            return;
        slot.AddPotionIntoSlot(button.item.id, button.amount, isActive: false);
        slot.ShowRemoveButton(true);
        SoundManager.Instance?.PlaySingle(potionSound);
        button.amount = 0;
        PointAtRemoveButton(potionTutorial, slot.removeButton);
    }

    private void OnRemoveItemButtonClick(PotionBarSlot slot)
    {
        if (slot.item is null)
            return;
        // Give back first, while the slot still has its item. A count of 3 then drops to 2 and the
        // slot stays filled; a count of 1 drops to 0 and the slot is cleared.
        GiveBack(slot.item);
        if (--slot.amount == 0)
            slot.ClearSlot();
        SoundManager.Instance?.PlaySingle(potionSound);
        EndTutorial(potionTutorial);
    }

    private List<PotionBarSlot> FilledSlots() => slots.FindAll(slot => slot.item is not null);

    private void OnTryBuyPotionSlotButtonClick()
    {
        if (CanBuySlot)
            GameHub.CallEventShowBuyPotionSlotDialog(AddNewPotionSlot);
    }

    /// <summary>
    /// The saved length grows before CanBuySlot is read again: with a maximum of 5, going from 4 to
    /// 5 hides the buy button.
    /// </summary>
    private void AddNewPotionSlot()
    {
        GameState.saveData.potionBarLength++;
        AddPotionSlot();
        buyPotionSlotButton.SetActive(CanBuySlot);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    private void HandOverPotions()
    {
        // One list feeds both arrays, so the id and the amount at the same index belong to the
        // same slot.
        var filled = FilledSlots();
        GameHub.CallEventFillPotionBar(
            [.. filled.Select(slot => slot.item!.id)],
            [.. filled.Select(slot => slot.amount)]
        );
    }
}
