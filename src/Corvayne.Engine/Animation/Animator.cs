namespace Corvayne.Engine;

/// <summary>Plays a rig's clips on the objects below it, found by their names, and moves between the rig's states.</summary>
/// <remarks>
/// Disabling it freezes the figure. Deactivating its object sends it back to the first state and the initial parameters.
/// </remarks>
public sealed partial class Animator(Rig rig, string? skin = null, bool closeUp = false) : Component
{
    private Puppet? puppet;
    private RigState state = rig.States[0];
    private double elapsed;
    private int eventsRaised;
    private float fadeLength;
    private float fadeLeft;
    private int spell;

    /// <summary>Raised once for every event that the playing clip passes, however fast it plays.</summary>
    public event Action<ClipEvent>? EventReached;

    /// <summary>Multiplies the pace of every clip and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time is slowed or paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Shows every clip forwards and backwards in turn, without end. Events keep their usual times.</summary>
    public bool PingPong { get; set; }

    /// <summary>The name of the current state; during a fade, of the one that is fading in.</summary>
    public string State
    {
        get
        {
            ForgetEarlierSpell();
            return state.Name;
        }
    }

    /// <summary>The time in the current state over its clip's length. It grows past 1 whether or not the clip loops.</summary>
    public float Progress => (float)(elapsed / state.Length);

    public bool IsFading => fadeLeft > 0;

    /// <summary>The object of a piece or an anchor.</summary>
    public SceneObject Piece(string name) =>
        Owner.FindChild(name) ?? throw new ArgumentException($"The rig {rig.Id} has no piece \"{name}\".");

    /// <summary>Enters a state at once, from its start or so many seconds in; events before that are passed over.</summary>
    public void Play(string name, float from = 0) => Play(Id(name), from);

    /// <inheritdoc cref="Play(string, float)"/>
    public void Play(int id, float from = 0)
    {
        ForgetEarlierSpell();
        Enter(StateWith(id), fade: 0);
        elapsed = from;
        while (state.DueTime(eventsRaised) < from)
            eventsRaised++;
    }

    protected override void OnEnable()
    {
        ForgetEarlierSpell();
        puppet ??= new Puppet(rig, rig.SpritesOf(skin, closeUp), Owner);
        ShowPose();
    }

    private protected override void OnAnimate()
    {
        TakeTransition(onlyEager: false);
        var seconds = MathF.Max(0, (RealTime ? Time.RealDelta : Time.Delta) * Speed);
        elapsed += seconds * (state.SpeedParameter is { } pace ? MathF.Max(0, values[pace]) : 1);
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        ShowPose();

        // A listener may play another state or switch the figure off, so everything is read anew each time round.
        while (IsRunning && elapsed > 0 && state.DueTime(eventsRaised) <= elapsed + Time.Tolerance)
            Log.Guard(EventReached, state.Events[eventsRaised++ % state.Events.Length], "A listener to a clip event");
    }

    private void ShowPose() =>
        puppet?.Show(state, ClipTime(), IsFading ? Ease.InOutSine.Evaluate(1 - fadeLeft / fadeLength) : 1);

    private float ClipTime() =>
        PingPong ? (float)Math.Abs(Math.IEEERemainder(elapsed, 2 * state.Length)) : state.ClipTime(elapsed);

    private void TakeTransition(bool onlyEager)
    {
        foreach (var transition in rig.Transitions)
        {
            if ((onlyEager && !transition.Eager) || !transition.IsOpen(state, Progress, values))
                continue;
            UseUpTriggers(transition);
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void Enter(RigState next, float fade)
    {
        puppet?.Hold();
        (state, elapsed, eventsRaised) = (next, 0, 0);
        fadeLength = fadeLeft = fade;
    }

    // Done on first use rather than in a hook: what a sibling sets while being enabled must outlast the reset.
    private void ForgetEarlierSpell()
    {
        if (Owner is null || spell == Owner.Spell)
            return;
        spell = Owner.Spell;
        Enter(rig.States[0], fade: 0);
        for (var i = 0; i < values.Length; i++)
            values[i] = rig.Parameters[i].Initial;
    }

    private RigState StateWith(int id)
    {
        foreach (var candidate in rig.States)
        {
            if (Id(candidate.Name) == id)
                return candidate;
        }
        throw new ArgumentException($"The rig {rig.Id} has no such state.");
    }
}
