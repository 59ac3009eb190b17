/*
 * Lists the templates that the pool knows, with the scenes that use them and how many copies to
 * make ahead. Build turns the whole table into PoolObjects for one scene and puts them in a
 * PrefabContainer beside the ObjectPool. Entries of other scenes stay in the list with a count of
 * zero, so their names can still be found there. To add a template, give it a PrefabNames value
 * and a line in Table.
 */
namespace Corvayne.Content;

/// <summary>The one table of pooled templates. A scene can spawn any of them, but makes copies ahead only of its own.</summary>
public static class PooledTemplates
{
    /// <summary>The scenes in which a template is used.</summary>
    [Flags]
    public enum Used
    {
        /// <summary>
        /// The values are single bits because Build tests them with a bitwise and. Everywhere is 1
        /// | 2 = 3 and so matches either scene; a further scene would need 4.
        /// </summary>
        InTavern = 1,
        InLevels = 2,
        Everywhere = InTavern | InLevels,
    }

    // One line for each template, under its area: new(PrefabNames.Dust, Used.InLevels, Copies: 20, Dust.Build),
    private static Entry[] Table =>
        [
            // Shared interface
            new(PrefabNames.FloatingText, Used.InTavern, Copies: 2, SharedWindows.FloatingText),
            // Level and terrain
            new(PrefabNames.BestScoreMark, Used.InLevels, Copies: 1, Markers.BestScoreMark),
            new(PrefabNames.TreasureArrow, Used.InLevels, Copies: 1, Markers.TreasureArrow),
            new(PrefabNames.ActionBarProgress, Used.InLevels, Copies: 4, Hud.BuffTimer),
            // Knight and dragon
            new(PrefabNames.BattleText, Used.InLevels, Copies: 8, KnightEffects.BattleText),
            new(PrefabNames.Dust, Used.InLevels, Copies: 0, KnightEffects.Dust),
            new(PrefabNames.StinkyCloud, Used.InLevels, Copies: 1, KnightEffects.StinkyCloud),
            new(PrefabNames.SpeedPotionTrail, Used.InLevels, Copies: 1, KnightEffects.SpeedTrail),
            // Traps and interactables
            new(PrefabNames.StalactiteDustParticle1, Used.InLevels, Copies: 3, () => Stalactites.Dust(1)),
            new(PrefabNames.StalactiteDestroyParticle1, Used.InLevels, Copies: 3, () => Stalactites.Shards(1)),
            new(PrefabNames.StalactiteDustParticle2, Used.InLevels, Copies: 3, () => Stalactites.Dust(2)),
            new(PrefabNames.StalactiteDestroyParticle2, Used.InLevels, Copies: 3, () => Stalactites.Shards(2)),
            new(PrefabNames.StalactiteDustParticle3, Used.InLevels, Copies: 3, () => Stalactites.Dust(3)),
            new(PrefabNames.StalactiteDestroyParticle3, Used.InLevels, Copies: 3, () => Stalactites.Shards(3)),
            new(PrefabNames.InteractableProgress, Used.InLevels, Copies: 1, InteractableParts.ProgressCircle),
            // Items, inventory and alchemy
            new(PrefabNames.SlotButton, Used.InLevels, Copies: 0, PreRunWindow.ItemButton),
            new(PrefabNames.Herb, Used.InLevels, Copies: 4, Pickups.Herb),
            new(PrefabNames.PotionSmall, Used.InLevels, Copies: 2, Pickups.Potion),
            new(PrefabNames.FlyingItem, Used.InLevels, Copies: 3, Pickups.Wisp),
            new(PrefabNames.GoldParticle, Used.InLevels, Copies: 6, Pickups.CoinGlint),
            new(PrefabNames.Pumpkin, Used.InLevels, Copies: 0, Summons.Pumpkin),
            new(PrefabNames.XmasGift, Used.InLevels, Copies: 0, Summons.Gift),
            new(PrefabNames.InventoryItem, Used.InTavern, Copies: 10, ItemWidgets.InventoryItem),
            new(PrefabNames.InventorySlot, Used.InTavern, Copies: 35, ItemWidgets.InventorySlot),
            new(PrefabNames.RecipeButton, Used.InTavern, Copies: 12, AlchemyWindow.RecipeButton),
            new(PrefabNames.HerbAnimation, Used.InTavern, Copies: 4, AlchemyWindow.FlyingHerb),
            // Shop, quests and rewards
            new(PrefabNames.ShopCategoryElement, Used.InTavern, Copies: 10, ShopCards.Tab),
            new(PrefabNames.ShopButton, Used.InTavern, Copies: 5, ShopCards.Ware),
            new(PrefabNames.ShopButtonSkin, Used.InTavern, Copies: 4, ShopCards.Skin),
            new(PrefabNames.ShopButtonImage, Used.InTavern, Copies: 1, ShopCards.FlyingPicture),
            new(PrefabNames.DailyBonusSlot, Used.InTavern, Copies: 0, CalendarWindow.Day),
            new(PrefabNames.EventDayButton, Used.InTavern, Copies: 0, EventWindow.DayButton),
            new(PrefabNames.EventQuestUI, Used.InTavern, Copies: 0, EventWindow.QuestRow),
            // Front end
        ];

    /// <summary>A scene's container and pool.</summary>
    public static SceneObject Build(Used scene)
    {
        // The count depends on the scene, the entry does not. InventorySlot is marked InTavern:
        // for the tavern 1 & 1 is not zero and it gets 35 copies, for a level 1 & 2 is zero and it
        // gets none. The enum value's name also becomes the template's name, so renaming the value
        // renames the template.
        var prefabs = Table.Select(entry => new PoolObject(
            new Template(entry.Name.ToString(), entry.Build),
            entry.Name,
            (entry.Used & scene) != 0 ? entry.Copies : 0
        ));
        // The query above is lazy; spreading it into the array here is what reads the table, once
        // for each call of Build.
        return new SceneObject("ObjectPool").With(new PrefabContainer { prefabs = [.. prefabs] }, new ObjectPool());
    }

    /// <summary>
    /// Holds a factory and not a finished object, so that reading Table, which makes its entries
    /// anew each time, builds no scene objects. Copies of zero in the table itself marks a template
    /// that is listed but not made ahead even in its own scene.
    /// </summary>
    private sealed record Entry(PrefabNames Name, Used Used, int Copies, Func<SceneObject> Build);
}
