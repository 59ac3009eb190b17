/*
 * Builds an item's title, description and feature lines from Locale terms, with their amounts
 * written by Number. Potions and scrolls go through ComposeTitle and DescribeEffect, which look up
 * NameKey, so sizes of one potion share their wording. Other titles use the whole slug. The texts
 * are composed anew at each read, so they follow a change of language.
 */
namespace Corvayne;

// What the player reads about an item, in the current language.
public sealed partial class Item
{
    public string TitleText =>
        itemType switch
        {
            ItemTypes.None => "",
            ItemTypes.Potion => ComposeTitle("potion"),
            ItemTypes.Scroll => ComposeTitle("scroll"),
            _ => Locale.Text($"ItemsTitle/{slug}"),
        };

    public Color TitleColor => Color.White;

    public string LevelText => $"{Locale.Text("Unsorted/ItemLevel")}: {level}";

    public string DescriptionTerm => $"ItemsDescription/{slug}";

    public string DescriptionText =>
        itemType switch
        {
            ItemTypes.None => "",
            ItemTypes.Potion or ItemTypes.Scroll => DescribeEffect($"ItemsDescription/{NameKey}"),
            ItemTypes.Ingredient => Locale.Text("ItemsDescription/ingredient"),
            _ => Locale.Text(DescriptionTerm),
        };

    public string Feature1Text => DescribeFeature(featureType, value);

    public string Feature2Text => DescribeFeature(featureType2, value2);

    /// <summary>
    /// Shows one bonus at most: when health and attack are both above 0, health wins.
    /// </summary>
    public string BonusText =>
        health > 0 ? DescribeFeature(ItemFeatureTypes.AdditionalHealth, health)
        : attack > 0 ? DescribeFeature(ItemFeatureTypes.AttackStrength, attack)
        : "";

    /// <summary>The slug without its size word: "speed_potion" for "small_speed_potion".</summary>
    private string NameKey =>
        slug.Split('_') is [_, var name, var kind] ? $"{name}_{kind}" : string.Join('_', slug.Split('_').Take(2));

    /// <summary>
    /// The two bonuses are plain amounts, while other features are percents: 15 ends in "15" for
    /// health but in "15%" for Crit.
    /// </summary>
    private static string DescribeFeature(ItemFeatureTypes feature, float amount) =>
        feature switch
        {
            ItemFeatureTypes.None => "",
            ItemFeatureTypes.AdditionalHealth => $"{Locale.Text("Unsorted/ItemBonusHealth")}: {Number(amount)}",
            ItemFeatureTypes.AttackStrength => $"{Locale.Text("Unsorted/ItemBonusAttack")}: {Number(amount)}",
            _ => $"{Locale.Text($"ItemFeatures/Feature{feature}")}{Number(amount)}%",
        };

    /// <summary>
    /// G7 keeps up to seven significant digits and adds no trailing zeros, so 10 stays "10";
    /// Locale.Numbers decides the decimal separator.
    /// </summary>
    private static string Number(float amount) => amount.ToString("G7", Locale.Numbers);

    private string ComposeTitle(string kind)
    {
        // The size word follows the level, so level 2 reads the term "ItemsTitle/item_size_2".
        var size = Locale.Text($"ItemsTitle/item_size_{level}");
        // An empty size text would leave a space in front; it is trimmed before capitalising, so
        // that the first character is a letter of the title.
        return $"{size} {Locale.Text($"ItemsTitle/{kind}")} {Locale.Text($"ItemsTitle/{NameKey}")}"
            .TrimStart()
            .FirstCharToUpper();
    }

    // Which numbers a description shows follows from how many places it has for them.
    private string DescribeEffect(string term) =>
        Locale.Text(term).Count('{') switch
        {
            1 => Locale.Format(term, Number(usingTime > 0 ? usingTime : value)),
            2 => Locale.Format(term, Number(value), Number(usingTime)),
            3 => Locale.Format(term, Number(value), Number(value2), Number(usingTime)),
            _ => Locale.Text(term),
        };
}
