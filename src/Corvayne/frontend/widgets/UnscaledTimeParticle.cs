namespace Corvayne;

/// <summary>Lets the particle effect beside it play to its end while the game is paused.</summary>
public sealed class UnscaledTimeParticle : Component
{
    private const float additionalStopDelay = 0.5f;

    private ParticleEmitter particle = null!;
    private bool needSimulate;

    private static bool IsPaused => Time.Scale < 0.01f;

    protected override void OnWake() => particle = Owner.Get<ParticleEmitter>();

    protected override void OnDisable() => needSimulate = false;

    protected override void OnFrame()
    {
        if (!needSimulate && IsPaused && particle.IsPlaying)
        {
            needSimulate = true;
            After(Wait.RealSeconds(particle.Duration + additionalStopDelay), Finish);
        }
        // Only what the game's own time withholds, or the effect would race once the pause is over.
        if (needSimulate)
            particle.Advance(Time.RealDelta - Time.Delta);
    }

    private void Finish()
    {
        needSimulate = false;
        // In a game that has gone on meanwhile, the last particles die of their own accord.
        if (IsPaused)
            particle.StopAndClear();
    }
}
