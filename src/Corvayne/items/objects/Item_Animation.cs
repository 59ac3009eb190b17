namespace Corvayne;

/// <summary>Keeps an item bobbing, stretching or swinging until it is told to stop, which is for good.</summary>
/// <remarks>It counts its own time, so that items waiting in the pool cost nothing and those in view allocate nothing.</remarks>
public sealed class Item_Animation : ItemComponent
{
    public ItemAnimationTypes itemAnimationType;
    public Ease animationEase = Ease.Linear;

    /// <summary>Units, a share of the height, or degrees to either side.</summary>
    public float animationPower = 0.3f;

    /// <summary>Seconds of a full step. A step away from rest takes half of it.</summary>
    public float animationCicleTime = 0.9f;

    private float elapsed;

    // What has been added to the object so far, in shares of the power: others may move it meanwhile.
    private float applied;
    private bool stopped;

    public void StopAnimations() => stopped = true;

    protected override void OnEnable() => itemMaster.EventStopAnimations += StopAnimations;

    protected override void OnDisable()
    {
        itemMaster.EventStopAnimations -= StopAnimations;
        elapsed = 0;
        if (!stopped)
            Apply(0);
    }

    protected override void OnFrame()
    {
        if (stopped || itemAnimationType == ItemAnimationTypes.None)
            return;

        elapsed += Time.Delta;
        var steps = elapsed / animationCicleTime;
        Apply(itemAnimationType == ItemAnimationTypes.Rotate ? Swing(steps) : Bob(steps));
    }

    // Up in half a step, back to rest in a whole one.
    private float Bob(float steps)
    {
        var phase = Maths.Wrap(steps, 1.5f);
        return phase < 0.5f ? animationEase.Evaluate(phase * 2) : 1 - animationEase.Evaluate(phase - 0.5f);
    }

    // Out to one side in half a step, then from side to side in whole ones.
    private float Swing(float steps)
    {
        if (steps < 0.5f)
            return animationEase.Evaluate(steps * 2);

        var phase = Maths.Wrap(steps - 0.5f, 2);
        return phase < 1 ? 1 - 2 * animationEase.Evaluate(phase) : 2 * animationEase.Evaluate(phase - 1) - 1;
    }

    private void Apply(float share)
    {
        var change = (share - applied) * animationPower;
        applied = share;
        if (itemAnimationType == ItemAnimationTypes.TopDown)
            Owner.LocalPosition += new Vector2(0, change);
        else if (itemAnimationType == ItemAnimationTypes.Scale)
            Owner.LocalScale += new Vector2(0, change);
        else
            Owner.LocalRotation += change;
    }
}

/// <summary>The ways in which an item moves while it waits.</summary>
public enum ItemAnimationTypes
{
    None,
    TopDown,
    Scale,
    Rotate,
}
