namespace Corvayne;

/// <summary>The pictures that the rules choose between: items, buffs and currencies.</summary>
public sealed class SpriteLibrary
{
    public Sprite? potionSmallBack;
    public Sprite? potionSmallMiddle;
    public Sprite? potionSmallTop;
    public Sprite? potionMediumBack;
    public Sprite? potionMediumMiddle;
    public Sprite? potionMediumTop;
    public Sprite? potionBigBack;
    public Sprite? potionBigMiddle;
    public Sprite? potionBigTop;
    public Sprite? scrollSmallBack;
    public Sprite? coinImage;
    public Sprite? crystalImage;
    public Sprite? couragePotion;
    public Sprite? noteBackSide;
    public Sprite? backIcon;
    public Sprite? mainMenuIcon;
    public BuffSprites[] buffSprites = [];

    // Searched by name, in this order.
    public Sprite[] consumables = [];
    public Sprite[] equipment = [];
    public Sprite[] herbs = [];
    public Sprite[] eventItems = [];

    private Dictionary<string, Sprite>? allSprites;

    public Sprite? GetBuffSprite(BuffTypes buffType) =>
        Array.Find(buffSprites, row => row.buffType == buffType)?.sprite;

    /// <summary>The first sprite whose name, the last part of its id, is exactly this.</summary>
    public Sprite? GetSpriteByName(string spriteName)
    {
        allSprites ??= consumables
            .Concat(equipment)
            .Concat(herbs)
            .Concat(eventItems)
            .DistinctBy(sprite => sprite.Name)
            .ToDictionary(sprite => sprite.Name);
        return allSprites.GetValueOrDefault(spriteName);
    }
}

/// <summary>The icon of one kind of buff.</summary>
public sealed class BuffSprites
{
    public required BuffTypes buffType;
    public required Sprite sprite;
}
