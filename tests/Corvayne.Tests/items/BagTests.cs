/*
 * Checks where items go in the knight's bag and what of it reaches the save record. The game
 * starts with a four-item table and one potion as starting item, tests change the bag through its
 * methods and events, and Saved turns the record into a short text to compare. In that text the
 * worn helm is in slot 0 and the bag's own slots begin at 5, where the starting potion lies.
 */
using static Corvayne.Tests.BareGame;

namespace Corvayne.Tests;

public sealed class BagTests : IDisposable
{
    private const int Potion = 1,
        Scroll = 2,
        Cap = 3,
        Helm = 4;

    private readonly Scenario game = New(startingItems: Potion)
        .WithItems(
            new Item
            {
                id = Potion,
                itemType = ItemTypes.Potion,
                stackable = true,
            },
            new Item { id = Scroll, itemType = ItemTypes.Scroll },
            new Item
            {
                id = Cap,
                slotType = SlotTypes.Head,
                health = 5,
            },
            new Item
            {
                id = Helm,
                slotType = SlotTypes.Head,
                health = 20,
            }
        )
        .Loaded();

    private static Inventory_Master Bag => Inventory_Master.Instance!;

    /// <summary>The filled slots in the save record, each as "slot:id*count".</summary>
    private static string Saved =>
        string.Join(
            ' ',
            GameState
                .saveData.itemIDs.Index()
                .Where(slot => slot.Item != SaveData.NoItem)
                .Select(slot => $"{slot.Index}:{slot.Item}*{GameState.saveData.quantity[slot.Index]}")
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_are_stacked_shelved_or_worn_and_starting_items_come_once()
    {
        // Two potions join the starting one in slot 5, while each lot of scrolls takes a slot of
        // its own. The helm replaces the cap on the head with a single copy, and a worn item does
        // not count in GetItemAmount. The potions are still 3 after the relaunch, so the starting
        // one was not given again.
        foreach (var id in new[] { Scroll, Potion, Scroll, Cap, Helm })
            Bag.AddItemToInventory(id, 2);
        Relaunch();

        Assert.Equal("0:4*1 5:1*3 6:2*2 7:2*2", Saved);
        Assert.Equal((20, 0, 4), (Bag.BonusHealth, Bag.GetItemAmount(Helm), Bag.GetItemAmount(Scroll)));
    }

    /// <summary>
    /// The answer follows the order of the bag, not of the question: the potion comes first though
    /// scrolls were asked for first. Scroll is asked twice, so two slots give four entries.
    /// </summary>
    [Fact]
    public void Listing_by_kinds_walks_the_bag_and_names_a_slot_once_for_each_time_its_kind_is_asked()
    {
        Bag.AddItemToInventory(Scroll, 1);
        Bag.AddItemToInventory(Cap, 1);
        Bag.AddItemToInventory(Scroll, 1);

        Assert.Equal(
            [Potion, Scroll, Scroll, Scroll, Scroll],
            Bag.GetItemsByTypes([ItemTypes.Scroll, ItemTypes.Potion, ItemTypes.Scroll]).Select(item => item.id)
        );
        Assert.Equal([Cap], Bag.GetItemsBySlot(SlotTypes.Head).Select(item => item.id));
    }

    /// <summary>
    /// The scrolls lie as 3 in slot 6 and 2 in slot 7. Taking 4 empties slot 6 and leaves 1 in slot
    /// 7; asking for 9 takes the 5 there are and leaves the potion alone.
    /// </summary>
    [Theory]
    [InlineData(1, "5:1*1 6:2*2 7:2*2")]
    [InlineData(4, "5:1*1 7:2*1")]
    [InlineData(9, "5:1*1")]
    public void Removal_takes_exactly_the_amount_across_stacks(int amount, string left)
    {
        Bag.AddItemToInventory(Scroll, 3);
        Bag.AddItemToInventory(Scroll, 2);

        Bag.CallEventRemoveItem(Scroll, amount);

        Assert.Equal(left, Saved);
    }

    [Fact]
    public void A_full_bag_grows_and_shrinks_back_to_its_usual_size()
    {
        for (var i = 0; i < 35; i++)
            Bag.AddItemToInventory(Scroll, 1);
        Relaunch();
        Assert.Equal((36, 41), (GameState.saveData.inventorySlotsCount, GameState.saveData.itemIDs.Length));

        // The last slots are emptied first, 40 and then 39. That leaves 34 filled slots, but the
        // size stops at 35, and the record is five longer at 40.
        Bag.CallEventRemoveItemFromSlot(40, 1);
        Bag.CallEventRemoveItemFromSlot(39, 1);
        Assert.Equal((35, 40), (GameState.saveData.inventorySlotsCount, GameState.saveData.itemIDs.Length));
    }

    [Fact]
    public void After_a_reset_the_old_slots_do_not_come_back()
    {
        Bag.AddItemToInventory(Helm, 1);

        Social.CallEventResetSaveData();
        Bag.AddItemToInventory(Scroll, 1);

        Assert.Equal("5:1*1 6:2*1", Saved);
    }

    [Fact]
    public void A_broken_item_table_does_not_empty_the_bag()
    {
        Bag.AddItemToInventory(Helm, 1);
        game.WithData("items.json", """{"Items":[{"id":""").ExpectingError("items.json");

        Relaunch();
        // The helm's id can't be looked up now, and a change of the bag must still not wipe it
        // from the record.
        Bag.CallEventInventoryItemChanged();

        Assert.Equal("0:4*1 5:1*1", Saved);
        Assert.True(game.HasLogged("item 4"));
    }

    /// <summary>
    /// Saves before quitting, so that the new session loads the current bag. Bag asks for the
    /// instance on each use and therefore finds the new one afterwards.
    /// </summary>
    private void Relaunch()
    {
        Social.CallEventSaveData();
        game.Quit().Loaded();
    }
}
