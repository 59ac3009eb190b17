/*
 * Each turn picks a deed at random, carries it out in the game, closes whatever windows are open
 * and compares the books with the save. The books are items, gold and crystals, and a deed that
 * changes what the player owns must enter its effect there itself. Dragging and relaunching enter
 * nothing, because they may not change any total. The seed is fixed, so a failing evening can be
 * played again.
 */
namespace Corvayne.Tests;

/// <summary>Keeps its own books through a long random evening in the tavern, and compares them with the game's.</summary>
public sealed class LedgerTests : IDisposable
{
    private const int VisibleBagSlots = 20;

    private readonly Scenario game = Scenario.NewPlayer().InTavern(gold: 0, crystals: 40);
    private readonly Random dice = new(11);
    private readonly Dictionary<int, int> items;
    private int gold;
    private int crystals = 40;

    /// <summary>
    /// Field initialisers run before this body, so the tavern is already up and the books open with
    /// what a new player holds.
    /// </summary>
    public LedgerTests() => items = Held();

    private static Inventory_Master Inventory => Inventory_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_item_or_coin_appears_or_vanishes_unaccounted_for()
    {
        // A deed listed more often is picked more often: three of the eleven entries are PickUp.
        Action[] deeds =
        [
            PickUp,
            PickUp,
            PickUp,
            Drag,
            Drag,
            Sell,
            Sell,
            Brew,
            Brew,
            BuySlot,
            () => game.QuitAndRelaunch(),
        ];
        for (var turn = 0; turn < 250; turn++)
        {
            dice.Pick(deeds)();
            // A deed can leave one window on top of another, and the next deed needs the bare
            // tavern.
            while (Screens.BackClosesWindow)
                game.Back().Settle();
            // An item used up stays in the books with a count of 0, whereas Held has no entry for
            // it, so zeros are left out. A negative count stays in and fails the comparison.
            Assert.Equal(
                items.Where(entry => entry.Value != 0).OrderBy(entry => entry.Key),
                Held().OrderBy(entry => entry.Key)
            );
            Assert.Equal((gold, crystals), (game.Save.goldQuantity, game.Save.crystalsQuantity));
            Assert.True(crystals >= 0);
        }
    }

    /// <summary>
    /// Pairs each slot's item with its quantity and adds up the slots that hold the same item, so
    /// stacks of 2 and 3 count as 5 wherever a drag has put them.
    /// </summary>
    private Dictionary<int, int> Held() =>
        game
            .Save.itemIDs.Zip(game.Save.quantity)
            .Where(slot => slot.First != SaveData.NoItem)
            .AggregateBy(slot => slot.First, 0, (sum, slot) => sum + slot.Second)
            .ToDictionary();

    private void Count(int id, int change) => items[id] = items.GetValueOrDefault(id) + change;

    private Vector2 AnySlot() => game.BagSlot(dice.Next(Inventory_Items.CharacterSlotCount + VisibleBagSlots));

    private void PickUp()
    {
        var item = dice.Pick(ItemsDatabase.FetchItems([ItemTypes.Potion, ItemTypes.Scroll, ItemTypes.Ingredient]));
        Inventory.AddItemToInventory(item.id, 1);
        Count(item.id, 1);
    }

    private void Drag()
    {
        game.Click("GoToInventoryMenu").Settle();
        World.Find<ScrollView>()!.Enabled = false;
        game.Drag(AnySlot(), AnySlot());
    }

    private void Sell()
    {
        var slot = Inventory_Items.CharacterSlotCount + dice.Next(VisibleBagSlots);
        // Read before the sale, which may empty the slot. For a slot that was empty from the
        // start, Sell cannot be clicked and the item is not used.
        var item = ItemsDatabase.FetchItemByID(game.Save.itemIDs[slot]);
        game.Click("GoToInventoryMenu").Settle().ClickAt(game.BagSlot(slot)).Settle();
        if (!game.CanClick("Sell"))
            return;
        game.Click("Sell");
        Count(item.id, -1);
        (item.currency == Currencies.Gold ? ref gold : ref crystals) += item.price / 2;
    }

    private void Brew()
    {
        game.Click("GoToAlchemyMenu").Settle();
        var recipe = World.Find<Alchemy_RecipeSelect>()!.selectedAlchemyRecipe!;
        // The order decides which herb is entered when the crystals run out halfway, so it must
        // match the order in which the button buys. Reverse also reads the whole list before the
        // first purchase alters the books.
        foreach (
            var herb in recipe
                .recipeIngredients.Where(herb => items.GetValueOrDefault(herb.itemID) < herb.amount)
                .Reverse()
        )
        {
            // Clicked even when he cannot pay, to check that the game then takes nothing. The brew
            // ends there, but herbs already bought stay in the books.
            game.Click("Buy herb").Settle();
            if (crystals < herb.item.price)
                return;
            crystals -= herb.item.price;
            Count(herb.itemID, 1);
        }
        game.Click("Craft");
        Array.ForEach(recipe.recipeIngredients, herb => Count(herb.itemID, -herb.amount));
        Count(recipe.itemResult.itemID, recipe.itemResult.amount);
    }

    private void BuySlot()
    {
        // Read before buying, since the price goes up with each slot.
        var price = Inventory_BuyInventorySlot.GetAdditionalSlotsPrice();
        game.Click("GoToInventoryMenu").Click("More room").Click("Buy").Settle();
        // With too few crystals the click must change nothing, so nothing is entered.
        crystals -= price <= crystals ? price : 0;
    }
}
