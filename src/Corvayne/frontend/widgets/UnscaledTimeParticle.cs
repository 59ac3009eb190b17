namespace Corvayne;

/// <summary>Lets the particle effect beside it play to its end while the game is paused.</summary>
public sealed class UnscaledTimeParticle : Component
{
    private const float additionalStopDelay = 0.5f;

    private ParticleEmitter particle = null!;
    private bool needSimulate;

    protected override void OnWake() => particle = Owner.Get<ParticleEmitter>();

    protected override void OnDisable() => needSimulate = false;

    protected override void OnFrame()
    {
        if (!needSimulate && Time.Scale < 0.01f && particle.IsPlaying)
        {
            needSimulate = true;
            After(Wait.RealSeconds(particle.Duration + additionalStopDelay), Finish);
        }
        if (needSimulate)
            particle.Advance(Time.RealDelta);
    }

    private void Finish()
    {
        needSimulate = false;
        particle.StopAndClear();
    }
}
