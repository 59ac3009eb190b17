namespace Corvayne.Harness;

/// <summary>Which potions a sensible player brews and takes along, and when he drinks them.</summary>
internal static class Flasks
{
    private const string Healing = "heal";

    /// <summary>He drinks whatever the waste once his health is below this share.</summary>
    private const float Desperate = 0.4f;
    private const float DragonAtHisHeels = 9;

    private static readonly IReadOnlyList<string> AgainstTheDragon = ["protection", "stink", "speed"];

    /// <summary>Healing first, and of one kind the biggest.</summary>
    public static IEnumerable<Item> Favourites => Biggest([Healing]).Concat(Biggest(AgainstTheDragon));

    /// <summary>The best healing in the bag, and the best help against the dragon.</summary>
    public static IEnumerable<Item> ToTakeAlong =>
        Biggest([Healing]).Where(IsInBag).Take(1).Concat(Biggest(AgainstTheDragon).Where(IsInBag).Take(1));

    /// <summary>The key of a potion on the bar that he wants now.</summary>
    public static Keys KeyToDrink(List<PotionBarSlot> bar) =>
        bar.FindIndex(slot => slot.IsCanUsePotion() && IsWanted(slot.item!)) is >= 0 and var index
            ? (Keys)((int)Keys.Digit1 << index)
            : Keys.None;

    private static bool IsWanted(Item potion)
    {
        var health = Player_Master.Instance!.Owner.Get<Player_Health>();
        return potion.slug.Contains(Healing)
            ? health.currentHealth <= MathF.Max(health.maxHealth - potion.value, Desperate * health.maxHealth)
            : Dragon_Master.Instance is { DistanceToPLayer: < DragonAtHisHeels };
    }

    private static bool IsInBag(Item potion) => Inventory_Master.Instance!.GetItemAmount(potion) > 0;

    private static IEnumerable<Item> Biggest(IReadOnlyList<string> kinds) =>
        ItemsDatabase
            .FetchItems(ItemTypes.Potion)
            .Where(potion => kinds.Any(potion.slug.Contains))
            .OrderByDescending(potion => potion.level);
}
