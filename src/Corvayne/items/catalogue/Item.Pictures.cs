/*
 * Works out an item's sprites and tint from its type, slug and level, taking the sprites from the
 * sprite library. GetItemSprite chooses a layer and hands potions on to BottleLayer, where the
 * level picks the bottle size. GetPotionColor finds the tint by the name in NameKey. A layer that
 * the item lacks is null, and ItemImages then disables that image.
 */
namespace Corvayne;

// An item's picture has up to three layers; a potion's middle one is its liquid, and is tinted.
public sealed partial class Item
{
    // A buff's icon is named after the first of these words that the slug holds.
    private static readonly IReadOnlyList<string> IconWords =
    [
        "heal",
        "speed",
        "jump",
        "stink",
        "insight",
        "protection",
        "freedom",
        "strength",
        "greed",
        "gecko",
    ];

    private Sprite? actionBarIcon;

    public Sprite? BackSprite => GetItemSprite(0);
    public Sprite? MiddleSprite => GetItemSprite(1);
    public Sprite? TopSprite => GetItemSprite(2);

    public Sprite? CurrencySprite =>
        currency switch
        {
            Currencies.Gold => Settings.spriteLibrary.coinImage,
            Currencies.Crystal => Settings.spriteLibrary.crystalImage,
            _ => null,
        };

    public Color PotionColor => GetPotionColor();

    /// <summary>
    /// The first listed word found in the slug names the sprite, except that "heal" looks up
    /// "health". Only a sprite that was found is cached; a null result is looked up again at the
    /// next read.
    /// </summary>
    public Sprite? ActionBarIcon =>
        actionBarIcon ??= IconWords.FirstOrDefault(slug.Contains) is { } word
            ? GetSpriteByName(word == "heal" ? "health" : word)
            : null;

    public static Sprite? GetSpriteByName(string spriteName) => Settings.spriteLibrary.GetSpriteByName(spriteName);

    /// <summary>One layer of the picture: 0 the back, 1 the middle, 2 the top.</summary>
    public Sprite? GetItemSprite(int spriteIndex) =>
        (itemType, spriteIndex) switch
        {
            (ItemTypes.Equipment or ItemTypes.Ingredient or ItemTypes.Key or ItemTypes.EventItem, 0) => GetSpriteByName(
                slug
            ),
            (ItemTypes.Potion, _) => BottleLayer(Settings.spriteLibrary, spriteIndex),
            (ItemTypes.Scroll, 0) => Settings.spriteLibrary.scrollSmallBack,
            (ItemTypes.Scroll, 2) => GetSpriteByName(NameKey),
            _ => null,
        };

    public Color GetPotionColor()
    {
        // Only a key of two parts has a tint: "small_speed_potion" has the key "speed_potion", so
        // the name is "speed". A slug of one word stays white.
        if (NameKey.Split('_') is not [var name, _])
            return Color.White;

        var row = Array.Find(
            Settings.gameSettings.potionColors,
            row => row.itemName.Equals(name, StringComparison.OrdinalIgnoreCase)
        );
        // A name without a row in potionColors leaves the liquid untinted.
        return row?.itemColor ?? Color.White;
    }

    /// <summary>
    /// A level outside 1 to 3 matches no row, so such a potion shows no picture.
    /// </summary>
    private Sprite? BottleLayer(SpriteLibrary sprites, int spriteIndex) =>
        (level, spriteIndex) switch
        {
            (1, 0) => sprites.potionSmallBack,
            (1, 1) => sprites.potionSmallMiddle,
            (1, 2) => sprites.potionSmallTop,
            (2, 0) => sprites.potionMediumBack,
            (2, 1) => sprites.potionMediumMiddle,
            (2, 2) => sprites.potionMediumTop,
            (3, 0) => sprites.potionBigBack,
            (3, 1) => sprites.potionBigMiddle,
            (3, 2) => sprites.potionBigTop,
            _ => null,
        };
}
