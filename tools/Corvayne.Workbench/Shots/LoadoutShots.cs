using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>Choosing potions and a scroll, and carrying them.</summary>
internal sealed class LoadoutShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("loadout/window", game => Choose(game)),
            new("loadout/bar", game => Choose(game).StartRun().Press(Keys.Digit2).Press(Keys.Digit1).Wait(2)),
        ];

    private static Scenario Choose(Scenario game)
    {
        game.InLevel(Level.FirstLevel, save => save.potionBarLength = 5);
        foreach (var id in ItemIds.StartingItems.Distinct())
            game.Click(ItemsDatabase.FetchItemByID(id).TitleText);
        return game.Wait(0.5f);
    }
}
