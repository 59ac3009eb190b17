namespace Corvayne;

/// <summary>
/// Lets the particle effect beside it play to its end while the game is paused outside a run: before the run starts
/// and over its results. In a run's own pause the effect holds still with the rest of the world.
/// </summary>
public sealed class UnscaledTimeParticle : Component
{
    private const float additionalStopDelay = 0.5f;

    private ParticleEmitter particle = null!;
    private bool needSimulate;
    private Routine? stopTimer;

    private static bool IsPaused => Time.Scale < 0.01f;

    private static bool IsRunUnderWay => GameManager_Master.Instance is { gamePlaying: true };

    protected override void OnWake() => particle = Owner.Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (IsPaused && particle.IsPlaying && !IsRunUnderWay && stopTimer is not { IsRunning: true })
        {
            needSimulate = true;
            stopTimer = After(Wait.RealSeconds(particle.Duration + additionalStopDelay), Finish);
        }
        // Only what the game's own time withholds, or the effect would race once the pause is over.
        if (needSimulate)
            particle.Advance(Time.RealDelta - Time.Delta);
    }

    private void Finish()
    {
        needSimulate = false;
        particle.StopAndClear();
    }
}
