/*
 * Plays with the bag window as a person would, by dragging, selling and buying room, and checks
 * the result in the save. The save's itemIDs are indexed by slot, with the knight's own slots
 * first and the bag after them, and a new player's two healing potions lie in the first bag slot.
 * The purse starts at 0 gold and 7 crystals, so the sums asserted are all that was earned or left.
 * Several tests relaunch the game before they look, to prove that the change was saved.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class BagWindowTests : IDisposable
{
    /// <summary>
    /// The slots below this index are those the knight wears, with the helm's at 0.
    /// </summary>
    private const int FirstBagSlot = Inventory_Items.CharacterSlotCount;

    private readonly Scenario game = Scenario.NewPlayer().InTavern(gold: 0, crystals: 7);

    private static Inventory_Master Inventory => Inventory_Master.Instance!;
    private static Item Healing => ItemsDatabase.FetchItemByID(ItemIds.HealingPotion);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FirstBagSlot + 1, FirstBagSlot + 1)] // Swaps with what lies there.
    [InlineData(FirstBagSlot + 7, FirstBagSlot + 7)]
    [InlineData(0, FirstBagSlot)] // A potion is no helm.
    [InlineData(-1, FirstBagSlot)] // Let go over nothing.
    public void A_dragged_potion_lands_in_a_bag_slot_or_goes_home(int onto, int landsIn)
    {
        game.Click("GoToInventoryMenu").Settle();
        // Read before the drag. If the potion goes home, landsIn is the first bag slot and
        // displaced is the potion itself, so the final comparison holds for a swap and for a
        // return alike.
        var displaced = game.Save.itemIDs[landsIn];
        game.Drag(game.BagSlot(FirstBagSlot), onto < 0 ? new Vector2(20, 300) : game.BagSlot(onto));

        var slots = World.FindAll<Inventory_Slot>();
        Assert.DoesNotContain(slots, slot => slot.highlight.IsActive);
        // The item is found as the last child of its slot, under its slug, which checks the
        // picture on screen as well as the save.
        Assert.Equal(Healing.slug, slots.Single(slot => slot.slotData.slotIndex == landsIn).Owner.Children[^1].Name);
        // The kill leaves the game ten steps in which to save the move.
        game.Step(10).KillAndRelaunch();
        Assert.Equal((Healing.id, displaced), (game.Save.itemIDs[landsIn], game.Save.itemIDs[FirstBagSlot]));
    }

    [Fact]
    public void What_the_knight_wears_cannot_be_dragged_off_him()
    {
        // The helm has to go straight to slot 0 when it is added, since the drag starts there.
        var helm = Inventory.AddItemToInventory(Scenario.ItemNamed("iron_helm").id, 1);

        game.Click("GoToInventoryMenu").Settle().Drag(game.BagSlot(0), game.BagSlot(FirstBagSlot + 7));

        Assert.Equal((helm.id, SaveData.NoItem), (game.Save.itemIDs[0], game.Save.itemIDs[FirstBagSlot + 7]));
    }

    [Fact]
    public void Closing_the_window_in_mid_drag_loses_nothing()
    {
        game.Click("GoToInventoryMenu").Settle();
        // The drag is spelled out step by step so that the pointer is still held when the window
        // closes. It is let go only afterwards, with no slot left to drop on.
        game.PointAt(game.BagSlot(FirstBagSlot))
            .Step()
            .HoldPointer()
            .Step()
            .PointAt(game.BagSlot(FirstBagSlot + 7))
            .Step(2);
        game.Back().Settle().ReleasePointer().Step();
        Assert.True(game.Click("GoToInventoryMenu").Click(Healing.slug).IsOpen(ItemDescriptionWindow.Name));
    }

    [Fact]
    public void A_sale_pays_half_the_price_for_one_item_however_often_the_button_is_hit()
    {
        game.Click("GoToInventoryMenu").Click(Healing.slug).Click("Sell");
        // The second hit goes straight to the button. Only one sale may come of the two, so one of
        // the two potions is left and half of one price is paid.
        SceneReferences.Require<ItemDescrWindowRefs>().button1.Click();
        game.Step(10).KillAndRelaunch();
        Assert.Equal((Healing.price / 2, 1), (game.Save.goldQuantity, Inventory.GetItemAmount(Healing)));
    }

    [Fact]
    public void A_sale_is_of_the_item_described_even_if_the_bag_changed_behind_the_window()
    {
        game.Click("GoToInventoryMenu").Click(Healing.slug).Settle();
        // The Redcap changes the bag while the description is open, and the sale must still take
        // the healing potion.
        Inventory.AddItemToInventory(ItemIds.Redcap, 1);

        game.Click("Sell");

        Assert.Equal((Healing.sellPrice, 1), (game.Save.goldQuantity, Inventory.GetItemAmount(Healing)));
    }

    /// <summary>
    /// Each row is refused for a different pairing: equipment even for gold, an ingredient priced
    /// in crystals, and a potion with no currency.
    /// </summary>
    [Theory]
    [InlineData(ItemTypes.Equipment, Currencies.Gold)]
    [InlineData(ItemTypes.Ingredient, Currencies.Crystal)]
    [InlineData(ItemTypes.Potion, Currencies.None)]
    public void What_nobody_would_pay_for_cannot_be_sold(ItemTypes type, Currencies currency)
    {
        // The price is set to 10 in every row, so a price of zero cannot be what stops the sale.
        var item = ItemsDatabase.FetchItems(type)[0];
        (item.price, item.currency) = (10, currency);
        Inventory.AddItemToInventory(item.id, 1);
        game.Click("GoToInventoryMenu").Click(item.slug).Settle();
        // The window must be open, or a missing Sell button would prove nothing.
        Assert.Equal((true, false), (game.IsOpen(ItemDescriptionWindow.Name), game.CanClick("Sell")));
    }

    [Fact]
    public void A_bought_slot_shows_at_once_costs_more_next_time_and_stays_when_emptied()
    {
        game.Click("GoToInventoryMenu").Click("More room").Click("Buy").Settle();
        // The first slot costs 2 of the 7 crystals. It is the last of 41, so its index is 40, and
        // it must have been scrolled into view.
        Assert.Equal((5, 41), (game.Save.crystalsQuantity, World.FindAll<Inventory_Slot>().Count));
        Assert.True(World.Find<ScrollView>()!.Box.PixelBounds.Contains(game.BagSlot(40)));
        Assert.Equal(4, Inventory_BuyInventorySlot.GetAdditionalSlotsPrice());

        // The bought slot is filled and emptied again, because emptying it must not take the slot
        // away.
        Inventory.inventoryItems.slots[^1].itemStack = new ItemStack(Healing, 1);
        Inventory.CallEventRemoveItemFromSlot(40, 1);
        Assert.Equal(36, game.Save.inventorySlotsCount);

        // With this many slots the price has to stop at int.MaxValue and not wrap round to a small
        // or negative number.
        game.Save.inventorySlotsCount = 200;
        Assert.Equal(int.MaxValue, Inventory_BuyInventorySlot.GetAdditionalSlotsPrice());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // As in preferences that came to no harm, except that this one is gone.
    public void A_bought_slot_stays_paid_for_whatever_became_of_the_preferences(bool edited)
    {
        // The preference is changed after the relaunch but before the tavern is entered, so the
        // tavern meets the altered value.
        game.Click("GoToInventoryMenu").Click("More room").Click("Buy").Settle().Quit().Launch();
        if (edited)
            Prefs.SetInt("BoughtBagSlots", 9);
        else
            Prefs.Delete("BoughtBagSlots");
        game.ArriveIn(ScenesEnum.Tavern);

        Inventory.inventoryItems.slots[^1].itemStack = new ItemStack(Healing, 1);
        Inventory.CallEventRemoveItemFromSlot(40, 1);
        // Neither the 9 nor the missing entry may change the count, which stays at 36 through one
        // more relaunch.
        Assert.Equal(36, game.QuitAndRelaunch().Save.inventorySlotsCount);
    }
}
