namespace Corvayne;

/// <summary>A prop of the tavern that has a short animation to show.</summary>
public sealed class TavernButton : Component
{
    private static readonly int animationStateHash = Animator.Id("Play");

    public required Animator animator;
    public Vector2 speedRange = new(0.4f, 1);
    public ParticleEmitter? particleSystem;
    public float particlePlayDelay;

    /// <summary>Does nothing while the prop is still busy.</summary>
    public void PlayAnimation()
    {
        if (animator.Progress <= 1 || animator.IsFading)
            return;
        animator.Speed = Rng.Cosmetic.Range(speedRange.X, speedRange.Y);
        animator.Play(animationStateHash);
        if (particleSystem is { } particles)
            After(particlePlayDelay, () => particles.Play());
    }
}
