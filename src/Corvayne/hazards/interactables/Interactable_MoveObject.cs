/*
 * Slides its object sideways along its local X when the hub reports a begin. doorOpened is never
 * cleared, not even by enabling the object again, so the offset is applied only once.
 */
namespace Corvayne;

/// <summary>An object that slides aside when it is started, once in its life.</summary>
public sealed class Interactable_MoveObject : InteractableComponent
{
    public enum DoorDirection
    {
        Left,
        Right,
    }

    public required SoundClip moveSound;
    public required float moveDistance;
    public DoorDirection openDirection;
    public float timeToMove = 1;

    private SoundSource? audioSource;
    private bool doorOpened;

    protected override void OnEnable() => interactableMaster.EventBeginInteract += OpenTrapdoor;

    protected override void OnDisable() => interactableMaster.EventBeginInteract -= OpenTrapdoor;

    private void OpenTrapdoor()
    {
        if (doorOpened)
            return;

        doorOpened = true;
        audioSource = SoundManager.Instance?.PlaySingle(moveSound);
        // From a local X of 10 with a distance of 3, Left ends at 7 and Right at 13.
        var distance = openDirection == DoorDirection.Left ? -moveDistance : moveDistance;
        Owner
            .MoveLocalXTo(Owner.LocalPosition.X + distance, timeToMove)
            .Eased(Ease.Linear)
            .OnComplete(() => Silence(ref audioSource));
    }
}
