using static Corvayne.Content.PickupParts;

namespace Corvayne.Content;

/// <summary>What the potions of the timed events bring into a level. Either goes into the bag, to be sold.</summary>
public static class Summons
{
    private const float Size = 1.4f;

    /// <summary>Heavy enough to be down in front of a knight who runs on.</summary>
    private const float GravityScale = 18;

    public static SceneObject Pumpkin() =>
        Falling("Pumpkin", ItemIds.HarvestPumpkin, "items/events/harvest_pumpkin", Color.Hex(0xFF9A3C), out var parts)
            .With(new Item_Pumpkin(parts));

    public static SceneObject Gift() =>
        Falling("Gift", ItemIds.WinterGift, "items/events/winter_gift", Color.Hex(0xBFEBFF), out var parts)
            .With(new Item_XmasGift(parts));

    // The round trigger reaches beyond the box: it feels the ground, and the knight also in mid-air.
    private static SceneObject Falling(string name, int itemID, string art, Color glow, out SummonedParts parts)
    {
        var body = new Body
        {
            Kind = BodyKind.Static,
            GravityScale = GravityScale,
            Frozen = Freeze.Rotation,
        };
        var box = new BoxCollider { Size = new Vector2(Size), Friction = 1 };
        var picture = new SceneObject("Picture").Holding(
            new SceneObject("Sprite").Scaled(1.5f).With(Picture(art)),
            Halo(glow, 4, out _)
        );
        var item = Pickups
            .Takeable(name, "items/taken", pooled: true, itemID, reach: 1.2f)
            .With(body, box)
            .Holding(picture)
            .Holding(
                new SceneObject("Effects").Holding(
                    Burst("items/summon", out var appear),
                    Burst("knight/dust", out var landing).At(0, -Size / 2).Scaled(2)
                )
            );
        appear.StartColor = glow;
        parts = new SummonedParts(appear, landing, picture, Assets.Get<SoundClip>("ItemLand"), body, box);
        return item;
    }
}
