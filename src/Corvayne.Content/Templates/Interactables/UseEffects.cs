namespace Corvayne.Content;

/// <summary>Plays the particles and sounds that go with the use of an interactable.</summary>
public sealed class UseEffects : InteractableComponent
{
    private bool started;

    /// <summary>Played the first time that it is started in each placement of its block.</summary>
    public ParticleEmitter? AtStart { get; init; }
    public SoundClip? StartSound { get; init; }

    /// <summary>Plays while the circle fills.</summary>
    public ParticleEmitter? Meanwhile { get; init; }

    /// <summary>Played when the use is broken off.</summary>
    public SoundClip? BreakSound { get; init; }
    public ParticleEmitter? AtEnd { get; init; }

    protected override void OnEnable()
    {
        started = false;
        interactableMaster.EventBeginInteract += Start;
        interactableMaster.EventBeginProgress += BeginProgress;
        interactableMaster.EventEndProgress += EndProgress;
        interactableMaster.EventInteractCompleted += Complete;
    }

    protected override void OnDisable()
    {
        interactableMaster.EventBeginInteract -= Start;
        interactableMaster.EventBeginProgress -= BeginProgress;
        interactableMaster.EventEndProgress -= EndProgress;
        interactableMaster.EventInteractCompleted -= Complete;
    }

    private void Start()
    {
        if (started)
            return;

        started = true;
        AtStart?.Play();
        if (StartSound is not null)
            SoundManager.Instance?.PlaySingle(StartSound);
    }

    private void BeginProgress(float seconds) => Meanwhile?.Play();

    private void EndProgress(float percent)
    {
        Meanwhile?.Stop();
        if (percent < Interactable_Progress.Complete && BreakSound is not null)
            SoundManager.Instance?.PlaySingle(BreakSound);
    }

    private void Complete() => AtEnd?.Play();
}
