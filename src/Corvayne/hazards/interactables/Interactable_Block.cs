namespace Corvayne;

/// <summary>Bars the way until its object has been used. It stays down when the block comes again.</summary>
public sealed class Interactable_Block : InteractableComponent
{
    public required Collider blockCollider;

    protected override void OnEnable() => interactableMaster.EventInteractCompleted += RemoveBlockCollider;

    protected override void OnDisable() => interactableMaster.EventInteractCompleted -= RemoveBlockCollider;

    private void RemoveBlockCollider() => blockCollider.Owner.SetActive(false);
}
