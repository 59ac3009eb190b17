/*
 * Pictures the choice of potions before a run, then the filled potion bar in each of its places,
 * in play and after a death. Choose stops at the window with the starting items picked. Carry
 * stocks more potions, picks one of each kind and plays on until the bar shows different states;
 * the fallen pictures add only Die to it.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Choosing potions and a scroll, and carrying them.</summary>
internal sealed class LoadoutShots : IShotList
{
    /// <summary>
    /// The index here is the value Carry saves as potionBarPosition, so "bottom" is stored as 2;
    /// reordering the names would mislabel the pictures.
    /// </summary>
    private static readonly string[] BarPlaces = ["left", "right", "bottom"];

    private static readonly (string Slug, int Count)[] MorePotions =
    [
        ("small_heal_potion", 1),
        ("small_jump_potion", 3),
        ("small_strength_potion", 2),
        ("small_protection_potion", 1),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("loadout/window", game => Choose(game)),
            .. BarPlaces
                .Index()
                .Select(place => new Shot($"loadout/bar_{place.Item}", game => Carry(game, place.Index))),
            .. BarPlaces
                .Index()
                .Select(place => new Shot($"loadout/fallen_bar_{place.Item}", game => Carry(game, place.Index).Die())),
        ];

    private static Scenario Choose(Scenario game)
    {
        game.InLevel(Level.FirstLevel, save => save.potionBarLength = 5);
        // Distinct gives one click per kind, so an id listed twice is not clicked a second time.
        foreach (var id in ItemIds.StartingItems.Distinct())
            game.Click(ItemsDatabase.FetchItemByID(id).TitleText);
        return game.Wait(0.5f);
    }

    // A full bar with one potion drunk up and two cooling down, and the dragon close behind a knight who has stopped.
    private static Scenario Carry(Scenario game, int barPosition)
    {
        // The level is entered twice: first to set up the bar and reach an inventory that can be
        // filled, then again with the added potions in stock for the clicks below.
        game.InLevel(Level.FirstLevel, save => (save.potionBarLength, save.potionBarPosition) = (5, barPosition));
        foreach (var (slug, count) in MorePotions)
            Inventory_Master.Instance!.AddItemToInventory(Scenario.ItemNamed(slug).id, count);
        game.InLevel(Level.FirstLevel);
        foreach (var item in Inventory_Master.Instance!.GetItemsByTypes([ItemTypes.Potion]).DistinctBy(item => item.id))
            game.Click(item.TitleText);
        return game.StartRun()
            .Wait(3)
            .Press(Keys.Digit1)
            .Press(Keys.Digit2)
            .Press(Keys.Digit3)
            .Hold(Keys.Left)
            .Wait(1.5f)
            .Release(Keys.Left)
            .Wait(0.3f);
    }
}
