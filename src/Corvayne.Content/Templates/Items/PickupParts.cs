namespace Corvayne.Content;

/// <summary>The pieces that every pickup in a level is put together from.</summary>
internal static class PickupParts
{
    private const float HaloArtSize = 1.2f;

    /// <summary>An item object that the knight picks up by coming within reach of its middle.</summary>
    public static SceneObject Touchable(string name, float reach, int itemID = 0) =>
        new SceneObject(name).With(
            new Item_Master(),
            new Item_Data { itemID = itemID },
            new CircleCollider { Radius = reach, IsTrigger = true },
            new Item_Collision()
        );

    /// <summary>Unlit, so that it stands out beyond the torch's reach.</summary>
    public static SpriteRenderer Picture(string? sprite = null, int order = 0) =>
        new()
        {
            Sprite = sprite is null ? null : Assets.Get<Sprite>(sprite),
            Material = Material.Unlit,
            SortingLayer = SortingLayer.Items,
            SortingOrder = order,
        };

    public static SceneObject Halo(Color color, float size, out SpriteRenderer halo)
    {
        halo = Picture("particles/glow", order: -2);
        (halo.Material, halo.Color) = (Material.Additive, color.WithAlpha(0.8f));
        return new SceneObject("Halo").Scaled(size / HaloArtSize).With(halo);
    }

    /// <summary>Tells a herb that can be picked from the plants of the scenery.</summary>
    public static SceneObject Bubble(Color color)
    {
        var skin = Picture("particles/ward", order: -1);
        (skin.Material, skin.Color) = (Material.Additive, color.WithAlpha(0.55f));
        return new SceneObject("Bubble").Scaled(1.75f).With(skin);
    }

    public static SceneObject Twinkle() => new SceneObject("Twinkle").With(Emitter("items/twinkle", order: 3));

    /// <summary>An effect that waits, switched off, for its moment.</summary>
    public static SceneObject Burst(string effect, out ParticleEmitter emitter) =>
        new SceneObject("Burst")
            .With(new ParticleEmitter(effect) { SortingLayer = SortingLayer.Effects }, out emitter)
            .SwitchedOff();

    public static ParticleEmitter Emitter(string effect, int order = 0) =>
        new(effect) { SortingLayer = SortingLayer.Items, SortingOrder = order };

    public static Item_Animation Idling(ItemAnimationTypes motion, float power) =>
        new()
        {
            itemAnimationType = motion,
            animationPower = power,
            animationEase = Ease.InOutSine,
        };
}
