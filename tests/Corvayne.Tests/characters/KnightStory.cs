/*
 * Gives the knight tests chainable helpers that act on the running scenario's knight and on the
 * global inventory.
 */
namespace Corvayne.Tests;

/// <summary>What the stories about the knight share.</summary>
internal static class KnightStory
{
    public static Animator Figure(this Scenario game) => game.Knight.Owner.Get<Player_Skin>().currentSkin!.animator;

    public static List<BattleTextRefs> BattleTexts(this Scenario game) =>
        game.Knight.Owner.Get<Player_BattleText>().battleTexts;

    public static Scenario Give(this Scenario game, PlayerBuff buff)
    {
        game.Knight.CallEventAddPlayerBuff(buff);
        return game;
    }

    /// <summary>Dresses him in exactly these items.</summary>
    public static Scenario Wear(this Scenario game, params Item[] items)
    {
        // Each character slot is overwritten, so calling Wear with no items strips him, and items
        // beyond the slot count are silently left out. The change event comes last, so that
        // listeners see the complete outfit.
        var inventory = Inventory_Master.Instance!;
        for (var i = 0; i < Inventory_Items.CharacterSlotCount; i++)
            inventory.inventoryItems.slots[i].itemStack = i < items.Length ? new ItemStack(items[i], 1) : null;
        inventory.CallEventInventoryItemChanged();
        return game;
    }

    public static Item With(ItemFeatureTypes feature, float value) => new() { featureType = feature, value = value };
}
