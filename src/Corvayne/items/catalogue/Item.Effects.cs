namespace Corvayne;

// What using an item does follows from a word of its slug.
public sealed partial class Item
{
    // The first word that the slug holds wins.
    private static readonly IReadOnlyList<(string Word, Type Effect)> EffectWords =
    [
        ("heal", typeof(Item_HealPotion)),
        ("speed", typeof(Item_SpeedPotion)),
        ("jump", typeof(Item_JumpPotion)),
        ("insight", typeof(Item_InsightPotion)),
        ("stink", typeof(Item_StinkPotion)),
        ("protection", typeof(Item_ProtectionPotion)),
        ("freedom", typeof(Item_FreedomPotion)),
        ("strength", typeof(Item_StrengthPotion)),
        ("greed", typeof(Item_GreedPotion)),
        ("gecko", typeof(Item_GeckoPotion)),
        ("time", typeof(Item_TimePotion)),
        ("summoning", typeof(Item_SummoningPotion)),
        ("xmas", typeof(Item_XmasPotion)),
    ];

    private Type? itemScriptType;

    /// <summary>The kind of <see cref="ItemEffect"/> that the item has, if any.</summary>
    public Type? ItemScriptType => itemScriptType ??= EffectWords.FirstOrDefault(row => slug.Contains(row.Word)).Effect;
}
