namespace Corvayne;

/// <summary>Starts a looping prop some way into its clip and plays it to and fro, so that neighbours move out of step.</summary>
public sealed class AnimationOffset : Component
{
    /// <summary>Seconds.</summary>
    public float animationOffset;

    protected override void OnFirstFrame()
    {
        if (Owner.FindInChildren<Animator>() is not { } curAnimation)
            return;
        curAnimation.Play(curAnimation.State, animationOffset);
        curAnimation.PingPong = true;
    }
}
