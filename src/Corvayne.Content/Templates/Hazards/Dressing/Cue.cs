namespace Corvayne.Content;

/// <summary>Answers one of a trap's events with a sound, an effect or a clip that its rules do not play themselves.</summary>
public sealed class Cue(Cue.Moment moment) : TrapPart
{
    /// <summary>What a cue waits for.</summary>
    public enum Moment
    {
        Activated,
        KnightEntered,
        KnightHurt,
        Struck,
    }

    /// <summary>An index into the trap's sounds.</summary>
    public int? Sound { get; init; }
    public ParticleEmitter? Effect { get; init; }

    /// <summary>Moves the effect along the trap to where the knight is.</summary>
    public bool AtKnight { get; init; }

    /// <summary>Is given its trigger "Activate".</summary>
    public Animator? Figure { get; init; }

    protected override void OnEnable()
    {
        trapMaster.EventActivateTrap += Activated;
        trapMaster.EventEnterTrap += Entered;
        trapMaster.EventDoDamage += Hurt;
        trapMaster.EventReduceDurability += Struck;
    }

    protected override void OnDisable()
    {
        trapMaster.EventActivateTrap -= Activated;
        trapMaster.EventEnterTrap -= Entered;
        trapMaster.EventDoDamage -= Hurt;
        trapMaster.EventReduceDurability -= Struck;
    }

    private void Activated() => Answer(Moment.Activated);

    private void Hurt() => Answer(Moment.KnightHurt);

    private void Struck(int amount) => Answer(Moment.Struck);

    private void Entered(SceneObject other)
    {
        if (IsKnight(other))
            Answer(Moment.KnightEntered);
    }

    private void Answer(Moment happened)
    {
        if (happened != moment)
            return;
        if (Sound is { } sound)
            trapMaster.CallEventPlayTrapSound(sound);
        if (AtKnight)
            Effect!.Owner.Position = Effect.Owner.Position with { X = Knight.Owner.Position.X };
        Effect?.Play();
        Figure?.SetTrigger(AnimConstants.Game.Activate);
    }
}
