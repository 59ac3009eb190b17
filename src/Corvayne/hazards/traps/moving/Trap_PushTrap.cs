namespace Corvayne;

/// <summary>A spring pad that launches the knight. Only one that throws him forward leaves him in control.</summary>
public sealed class Trap_PushTrap : TrapLauncher
{
    private const int StateRest = 2;
    private const int SoundLaunch = 0;

    // Seconds.
    private const float NeighboursPause = 0.1f;
    private const float ParticlesDelay = 0.2f;
    private const float SprungFor = 1;
    private const float RearmsIn = 0.5f;

    /// <summary>Units a second.</summary>
    public required Vector2 jumpVector;
    public required PushDirection pushDirection;

    /// <summary>The pads that he may touch together with this one, of which only one is to launch him.</summary>
    public Trap_PushTrap[] nearlyTraps = [];

    /// <summary>The cover, which is lost with the first launch.</summary>
    public SpriteRenderer? topSprite;

    private ParticleEmitter? trapParticle;
    private bool isReady;
    private bool holdsNeighbours;

    /// <summary>Where a pad throws.</summary>
    public enum PushDirection
    {
        Backward,
        Forward,
        Up,
    }

    protected override void OnWake()
    {
        base.OnWake();
        trapParticle = Owner.FindInChildren<ParticleEmitter>();
    }

    protected override void OnEnable()
    {
        ResetTrap();
        trapMaster.EventEnterTrap += TrapTriggered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        trapMaster.EventEnterTrap -= TrapTriggered;
        // Put away during the pause, it would leave them switched off for good.
        if (holdsNeighbours)
            EnableNearlyTraps();
    }

    private void ResetTrap()
    {
        topSprite?.Owner.SetActive(true);
        animator?.SetInt(ANIM_STATE, StateRest);
        isReady = true;
    }

    private void TrapTriggered(SceneObject other)
    {
        if (!isReady || !IsKnight(other))
            return;
        isReady = false;
        EnableDisableNearlyTraps(false);
        After(NeighboursPause, EnableNearlyTraps);
        Launch(jumpVector, stun: pushDirection != PushDirection.Forward);
        trapMaster.CallEventPlayTrapSound(SoundLaunch);
        if (topSprite is { Owner.IsActive: true })
            After(ParticlesDelay, PlayParticles);
        if (!Owner.Get<Trap_Collision>().fireOnce)
            Run(ReactivateTrapAfterDelay());
    }

    private void EnableNearlyTraps() => EnableDisableNearlyTraps(true);

    private void EnableDisableNearlyTraps(bool isEnabled)
    {
        holdsNeighbours = !isEnabled;
        foreach (var pad in nearlyTraps)
            pad.Enabled = isEnabled;
    }

    private void PlayParticles() => trapParticle?.Play();

    private IEnumerator<Wait> ReactivateTrapAfterDelay()
    {
        yield return Wait.Seconds(SprungFor);
        topSprite?.Owner.SetActive(false);
        animator?.SetInt(ANIM_STATE, StateRest);
        yield return Wait.Seconds(RearmsIn);
        isReady = true;
    }
}
