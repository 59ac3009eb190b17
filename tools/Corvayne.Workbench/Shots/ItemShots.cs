/*
 * Lays pickups out in the arena and has the knight drink potions, so that each can be seen in the
 * world or on him. Display sets everything out at once for a still, Row puts a few things in the
 * knight's way for a series of frames, and Drinking uses one potion and waits for its look to
 * show. Potions feeds both the display and the drinking shots.
 */
using Corvayne.Content;

namespace Corvayne.Workbench;

/// <summary>The pickups of a run, and what each potion looks like on the knight.</summary>
internal sealed class ItemShots : IShotList
{
    /// <summary>
    /// Each word must complete the item name small_{word}_potion, which Drinking and Display both
    /// build from it. A new word brings a new shot and one more potion in the display.
    /// </summary>
    private static readonly IReadOnlyList<string> Potions =
    [
        "heal",
        "speed",
        "jump",
        "strength",
        "stink",
        "protection",
        "greed",
        "freedom",
        "gecko",
        "insight",
        "time",
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("items/pickups", Display),
            new("items/taking", game => Row(game.InArena()).Wait(0.8f)) { Frames = 8, Interval = 0.15f },
            Drinking("summoning", 0.2f) with
            {
                Frames = 8,
                Interval = 0.17f,
            },
            .. Potions.Select(word => Drinking(word, word == "heal" ? 0.4f : 1.2f)),
        ];

    /// <summary>
    /// The wait before the drink lets the arena run for a second; the one after it decides which
    /// moment of the effect is seen.
    /// </summary>
    private static Shot Drinking(string word, float seconds) =>
        new($"items/potion_{word}", game => game.InArena().Wait(1).Use($"small_{word}_potion").Wait(seconds));

    private static Scenario Row(Scenario game)
    {
        // Coins lie at 9, 10.5 and 12, ahead of the herb at 14 and the flying item at 17, so they
        // are met one after another.
        for (var i = 0; i < 3; i++)
            World.Add(Pickups.Coin().At(9 + 1.5f * i, 1.3f));
        Lay(PrefabNames.Herb, ItemIds.Redcap, new(14, 0.9f));
        PrefabNames.FlyingItem.Spawn(World.Add(new SceneObject("Place").At(17, 1.3f)));
        return game;
    }

    private static void Display(Scenario game)
    {
        // With his controller off the knight does not run into the display and gather it.
        game.InArena().Knight.playerController.Enabled = false;
        foreach (var (i, herb) in ItemsDatabase.FetchItems(ItemTypes.Ingredient).Take(12).Index())
            Lay(PrefabNames.Herb, herb.id, new(4 + 1.6f * i, 0.9f));
        // Adds 0, 1 or 2 to the id of the small potion in turn, so the row mixes neighbouring
        // items: the fifth word, stink, gets its small id + 1. The ids after each small potion
        // must therefore be potions too.
        foreach (var (i, word) in Potions.Index())
            Lay(
                PrefabNames.PotionSmall,
                Scenario.ItemNamed($"small_{word}_potion").id + i % 3,
                new(4 + 1.7f * i, 3.4f)
            );
        for (var i = 0; i < 6; i++)
        {
            World.Add(Pickups.Coin().At(-6 + 1.5f * i, 6));
            PrefabNames.FlyingItem.Spawn(World.Add(new SceneObject("Place").At(5 + 3 * i, 7)));
        }
        World.Add(new SceneObject("Place").At(-6, 2).Holding(Pickups.Note()));
        World.Add(Pickups.RecipePage().At(-3, 2));
        game.Wait(2);
    }

    /// <summary>
    /// The template is spawned blank and told afterwards, by the event, which item it is.
    /// </summary>
    private static void Lay(PrefabNames template, int id, Vector2 at) =>
        template.Spawn<Item_Master>(position: at).CallEventSetItemID(id);
}
