/*
 * While enabled, answers the hub's appearance event by copying the record's three pictures onto
 * the layers, tinting the middle one and restarting the emitter. The renderers and the emitter are
 * looked up once, at wake.
 */
namespace Corvayne;

/// <summary>Dresses an item object in the level in its item's three layers.</summary>
public sealed class Item_Appearance : ItemComponent
{
    public SpriteRenderer? topSprite;
    public SpriteRenderer? middleSprite;
    public SpriteRenderer? backSprite;

    private List<SpriteRenderer> sprites = [];
    private ParticleEmitter? particle;

    protected override void OnWake()
    {
        sprites = Owner.FindAllInChildren<SpriteRenderer>();
        particle = Owner.FindInChildren<ParticleEmitter>();
    }

    protected override void OnEnable() => itemMaster.EventUpdatePotionAppearance += UpdateAppearance;

    protected override void OnDisable() => itemMaster.EventUpdatePotionAppearance -= UpdateAppearance;

    private static void ShowLayer(SpriteRenderer? layer, Sprite? picture)
    {
        layer?.Sprite = picture;
        layer?.Owner.SetActive(picture is not null);
    }

    private void UpdateAppearance()
    {
        ShowLayer(topSprite, Record.TopSprite);
        ShowLayer(middleSprite, Record.MiddleSprite);
        ShowLayer(backSprite, Record.BackSprite);
        middleSprite?.Color = Record.PotionColor;
        // Item_Destroy switches renderers off when an item is spent, so they are switched on again
        // here. A layer without a picture stays unseen, because ShowLayer has made its whole
        // object inactive.
        foreach (var sprite in sprites)
            sprite.Enabled = true;
        particle?.Play();
    }
}
