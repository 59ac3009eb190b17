/*
 * Listens to the hub's use and pick-up events while enabled. The clip is read from the record only
 * when the event comes, so a changed item needs no new subscription.
 */
namespace Corvayne;

/// <summary>Plays the sounds that the item's record names.</summary>
public sealed class Item_Sound : ItemComponent
{
    protected override void OnEnable()
    {
        itemMaster.EventUseItem += PlayUseSound;
        itemMaster.EventPickUpItem += PlayPickUpSound;
    }

    protected override void OnDisable()
    {
        itemMaster.EventUseItem -= PlayUseSound;
        itemMaster.EventPickUpItem -= PlayPickUpSound;
    }

    private void PlayUseSound() => SoundManager.Instance?.PlaySingle(Record.useSound);

    private void PlayPickUpSound() => SoundManager.Instance?.PlaySingle(Record.pickUpSound);
}
