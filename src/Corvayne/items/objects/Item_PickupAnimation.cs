namespace Corvayne;

/// <summary>Shrinks a touched item away before it is taken.</summary>
public sealed class Item_PickupAnimation : Component
{
    private const float ANIMATION_TIME = 0.3f;

    public SoundClip? startAnimationSound;

    private Vector2 originScale;
    private Action? pickUpAction;
    private Tween? shrinking;

    public void ShowPickUpAnimation(Action pickUpAndDestroy)
    {
        pickUpAction = pickUpAndDestroy;
        SoundManager.Instance?.PlaySingle(startAnimationSound);
        shrinking = Owner.ScaleTo(0, ANIMATION_TIME).Eased(Ease.InBack).OnComplete(Finish);
    }

    protected override void OnWake() => originScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        shrinking?.Kill();
        Owner.LocalScale = originScale;
    }

    // The action hides the item and plays an effect in its place, which would be drawn at the object's size.
    private void Finish()
    {
        Owner.LocalScale = originScale;
        pickUpAction?.Invoke();
    }
}
