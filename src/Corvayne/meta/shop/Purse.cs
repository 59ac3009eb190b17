namespace Corvayne;

/// <summary>The player's gold and crystals as a buyer sees them.</summary>
public static class Purse
{
    /// <summary>What is paid for with neither gold nor crystals is never out of reach.</summary>
    public static bool CanPay(Currencies currency, int price) =>
        currency switch
        {
            Currencies.Gold => GameState.saveData.goldQuantity >= price,
            Currencies.Crystal => GameState.saveData.crystalsQuantity >= price,
            _ => true,
        };

    /// <summary>Takes the price in gold or, for every other currency, in crystals. Takes nothing if they are short.</summary>
    public static bool TryPay(Currencies currency, int price)
    {
        var inGold = currency == Currencies.Gold;
        if (!CanPay(inGold ? Currencies.Gold : Currencies.Crystal, price))
            return false;

        if (inGold)
            Inventory_Master.Instance!.CallEventDeductGold(price);
        else
            Inventory_Master.Instance!.CallEventDeductCrystals(price);
        return true;
    }
}
