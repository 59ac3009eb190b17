/*
 * Answers the hub's destroy event by hiding the sprites, images and particles gathered at wake
 * and, if recycleItem is set, recycling the object with the same delay. OnEnable shows them all
 * again, so an object that is reused does not come back invisible.
 */
namespace Corvayne;

/// <summary>Hides a spent item object, and returns it to the pool if it came from there.</summary>
public sealed class Item_Destroy : ItemComponent
{
    public bool recycleItem;

    private List<SpriteRenderer> sprites = [];
    private List<Image> images = [];
    private List<ParticleEmitter> particles = [];

    public void DestroyItem(float destroyDelay)
    {
        // At 0 the item is hidden within this call. Item_Pickup passes 2 when it has an effect,
        // which leaves two seconds before the emitters are cleared.
        if (destroyDelay > 0)
            After(destroyDelay, () => ShowItem(false));
        else
            ShowItem(false);
        if (recycleItem)
            Owner.Recycle(destroyDelay);
    }

    public void ShowItem(bool shown)
    {
        foreach (var sprite in sprites)
            sprite.Enabled = shown;
        foreach (var image in images)
            image.Enabled = shown;
        foreach (var emitter in particles)
        {
            if (shown)
                emitter.Play();
            else
                emitter.StopAndClear();
        }
    }

    protected override void OnWake()
    {
        sprites = Owner.FindAllInChildren<SpriteRenderer>();
        images = Owner.FindAllInChildren<Image>();
        particles = Owner.FindAllInChildren<ParticleEmitter>();
    }

    protected override void OnEnable()
    {
        ShowItem(true);
        itemMaster.EventDestroyItem += DestroyItem;
    }

    protected override void OnDisable() => itemMaster.EventDestroyItem -= DestroyItem;
}
