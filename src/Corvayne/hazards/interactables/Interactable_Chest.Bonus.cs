/*
 * Decides what a finished search yields besides the gold. SearchProgress calls GiveBonus at 100
 * percent, and GiveBonus tries a key, then crystals, then a herb, and falls back on coins. Each
 * Find method hands over its find itself and returns whether it did.
 */
namespace Corvayne;

// The one bonus at the bottom of the chest.
public sealed partial class Interactable_Chest
{
    private const int itemFoundPosition = 100;
    private const int CoinsInBonus = 10;

    private bool itemFounded;
    private int keyItemID;
    private int keyCountToUnlock;

    private void GiveBonus()
    {
        // Keeps a further progress report from giving a second bonus.
        itemFounded = true;
        var treasure = Settings.spawnSettings.TreasureSpawnSettings;
        // The first success ends the chain, so one search never gives two of these.
        var found =
            FindKey(treasure.keySpawnSettings)
            || FindCrystals(treasure.crystalSpawnSettings)
            || FindHerb(treasure.herbSpawnSettings);
        // With a coin price of 5 this pays 50 gold.
        if (!found)
            Inventory.CallEventIncreaseGold(Settings.spawnSettings.GetCoinPrice() * CoinsInBonus);
        Silence(ref searchAudioSource);
        if (!IsTutorialChest)
            Achievements_Master.Instance?.CallEventEarnAchievement("Treasure Hunter");
    }

    private bool FindKey(ChestContentSettings keys)
    {
        // A key can turn up only while the knight holds too few and the current level is the
        // furthest one unlocked.
        var needed =
            Inventory.inventoryItems.GetItemAmount(keyItemID) < keyCountToUnlock
            && GameState.MaxUnlockedLevel == GameState.CurrentLevel;
        if (!needed || !Roll(keys))
            return false;

        GiveItem(keyItemID);
        return true;
    }

    private bool FindCrystals(ChestContentSettings crystals)
    {
        var quantity = crystals.GetContentQuantity(LevelManager_Master.Instance!.Miles);
        if (!Roll(crystals) || quantity <= 0)
            return false;

        Inventory.CallEventIncreaseCrystals(quantity);
        return true;
    }

    private bool FindHerb(ChestContentSettings herbs)
    {
        if (!Roll(herbs) || Settings.spawnSettings.GetRandomHerb(Owner.Position) is not { } herb)
            return false;

        GiveItem(herb.itemID);
        return true;
    }

    private bool Roll(ChestContentSettings content) =>
        Rng.Range(0, 101) <= content.ChanceAt(Owner.Position.X, Settings.difficultySettings.RecalculateDistance);

    private void GiveItem(int itemID)
    {
        var item = Inventory.AddItemToInventory(itemID, 1);
        LevelManager_Master.Instance?.CallEventItemPickedUp(item);
        itemFromChest.Show(item);
    }
}
