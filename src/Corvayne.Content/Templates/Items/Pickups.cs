using static Corvayne.Content.PickupParts;

namespace Corvayne.Content;

/// <summary>What lies about in a level to be picked up. Each is built around its own middle.</summary>
public static class Pickups
{
    private const float Reach = 0.9f;
    private const float ItemScale = 1.3f;

    private static readonly Color HerbGlow = Color.Hex(0xFFF0A0);
    private static readonly Color PageGlow = Color.Hex(0xFFE2A0);
    private static readonly Color RecipeGlow = Color.Hex(0xC58CFF);

    /// <summary>One sprite with its glow painted in, so that any number of coins are one batch.</summary>
    /// <param name="worth">Fixed; without it, what a coin is worth that far into the run.</param>
    public static SceneObject Coin(int? worth = null)
    {
        var picture = Picture("items/coins/pile_1");
        var gold = new Item_Gold
        {
            goldSprites = [.. Sprite.InFolder("items/coins")],
            minAmountForSprite = worth is { } amount ? [amount] : [1, 5, 10, 20],
            spriteRenderer = picture,
        };
        return Touchable("Coin", reach: 0.7f)
            .With(gold, new Item_Destroy(), new CoinShine(picture))
            .Holding(new SceneObject("Picture").Scaled(1.35f).With(picture));
    }

    public static SceneObject CoinGlint() =>
        new SceneObject("Glint").With(new ParticleEmitter("items/coin_taken") { SortingLayer = SortingLayer.Effects });

    /// <summary>Pooled; it becomes a herb when it is given an id.</summary>
    public static SceneObject Herb()
    {
        var plant = Picture();
        return Takeable("Herb", "items/taken", pooled: true)
            .With(new Item_Appearance { backSprite = plant }, Idling(ItemAnimationTypes.Rotate, 7))
            .Holding(
                new SceneObject("Plant").Scaled(ItemScale).With(plant),
                Bubble(HerbGlow),
                Halo(HerbGlow, 3.2f, out _)
            )
            .Holding(Twinkle());
    }

    /// <summary>Pooled; it becomes a potion of any size when it is given an id.</summary>
    public static SceneObject Potion()
    {
        var (back, middle, top) = (Picture(), Picture(order: 1), Picture(order: 2));
        var layers = new[] { back, middle, top }.Select(layer => new SceneObject("Layer").With(layer));
        var appearance = new Item_Appearance
        {
            backSprite = back,
            middleSprite = middle,
            topSprite = top,
        };
        return Takeable("Potion", "items/taken", pooled: true)
            .Holding(new SceneObject("Bottle").Scaled(ItemScale).Holding(layers), Halo(Color.White, 4, out var halo))
            .Holding(Twinkle())
            .With(appearance, new PotionHalo(halo), Idling(ItemAnimationTypes.TopDown, 0.3f));
    }

    /// <summary>Always the same item: a herb, a key or an event item.</summary>
    public static SceneObject Placed(int itemID)
    {
        var picture = Picture();
        var item = ItemsDatabase.FetchItemByID(itemID);
        picture.Sprite = item is { MiddleSprite: null, TopSprite: null, BackSprite: { } sprite }
            ? sprite
            : throw new ContentException($"Item {itemID} has no picture of one layer to lie in a block with.");
        return Takeable("Item", "items/taken", pooled: false, itemID)
            .With(Idling(ItemAnimationTypes.TopDown, 0.3f), new Item_Name { itemName = item.slug })
            .Holding(new SceneObject("Picture").Scaled(ItemScale).With(picture), Halo(PageGlow, 3, out _), Twinkle());
    }

    public static SceneObject RecipePage() =>
        Takeable("Recipe", "items/recipe_taken", pooled: false, ItemIds.RecipePage, reach: 1.5f)
            .With(new Item_Recipe(), Idling(ItemAnimationTypes.TopDown, 0.3f))
            .Holding(
                new SceneObject("Page").Scaled(1.7f).With(Picture("items/pages/recipe")),
                Halo(RecipeGlow, 6, out _),
                Twinkle().Scaled(1.6f)
            );

    /// <summary>It circles about its parent's origin, so it needs a parent of its own.</summary>
    public static SceneObject Note() =>
        Touchable("Note", Reach)
            .With(new Item_Reset(), new Item_Note { scrollSound = Assets.Get<SoundClip>("PickUpNote") })
            .With(new Item_Destroy(), Idling(ItemAnimationTypes.Rotate, 12))
            .Holding(new SceneObject("Page").With(Picture("items/pages/note")), Halo(PageGlow, 2.6f, out _), Twinkle());

    /// <summary>Pooled. It never recycles itself, which would cut its burst short.</summary>
    public static SceneObject Wisp()
    {
        var flame = Emitter("items/wisp");
        return Touchable("Wisp", reach: 1.1f)
            .Holding(
                new SceneObject("Flame").With(flame),
                new SceneObject("Face").Scaled(1.4f).With(Picture("items/wisp_face", order: 1)),
                Burst("items/taken", out var burst)
            )
            .With(
                new Item_FlyingBonus
                {
                    flyingBonusSettings =
                    [
                        new(FlyingBonusType.Gold, Color.Hex(0xFFC21E)),
                        new(FlyingBonusType.Health, Color.Hex(0xFF4A6A)),
                        new(FlyingBonusType.Stink, Color.Hex(0x9AE02E)),
                        new(FlyingBonusType.Speed, Color.Hex(0x4AC8FF)),
                    ],
                    particleSystems = [flame, burst],
                    particleSystemActivate = burst,
                    pickUpSound = Assets.Get<SoundClip>("PickUpWisp"),
                },
                new Item_FlyAround
                {
                    maxRadiusFromOrigin = 1.2f,
                    speedRange = new Vector2(1, 2),
                    flyEases = [Ease.InOutSine, Ease.InOutQuad, Ease.InOutBack],
                },
                new Item_Destroy()
            );
    }

    /// <summary>An item that shrinks when touched, is taken, and leaves an effect behind.</summary>
    internal static SceneObject Takeable(
        string name,
        string effect,
        bool pooled,
        int itemID = 0,
        float reach = Reach
    ) =>
        Touchable(name, reach, itemID)
            .Holding(Burst(effect, out var burst))
            .With(
                new Item_Pickup { pickUpEffect = burst },
                new Item_PickupAnimation { startAnimationSound = Assets.Get<SoundClip>("ItemShrink") },
                new Item_Sound(),
                new Item_Destroy { recycleItem = pooled }
            );
}
