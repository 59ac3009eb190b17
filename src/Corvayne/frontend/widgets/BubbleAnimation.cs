namespace Corvayne;

/// <summary>Lets its object pop up from nothing whenever it is shown again.</summary>
public sealed class BubbleAnimation : Component
{
    public Ease animationEase = Ease.OutBack;
    public float animationDuration = 0.3f;

    /// <summary>The scale at rest. Zero stands for the one that the object has when it is first hidden.</summary>
    public Vector2 originScale = Vector2.One;

    private Tween? tweenwer;

    public void StartAnimation() => tweenwer = Owner.ScaleTo(originScale, animationDuration).Eased(animationEase);

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable()
    {
        tweenwer?.Kill();
        if (originScale == Vector2.Zero)
            originScale = Owner.LocalScale;
        Owner.LocalScale = Vector2.Zero;
    }
}
