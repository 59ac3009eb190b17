namespace Corvayne.Engine;

/// <summary>One piece of behaviour on a <see cref="SceneObject"/>. A hook that throws is logged; the frame goes on.</summary>
public abstract partial class Component : SceneEntity
{
    private bool awake;
    private bool dying;

    /// <summary>The object this sits on; set from the moment the component is added to it.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component still wakes, and its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                RefreshState();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public virtual WakeTier Tier => WakeTier.Ordinary;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Counts the calls of <see cref="StopRoutines"/>; a routine lives only as long as this stays the same.</summary>
    internal int RoutineSpell { get; private set; }

    /// <summary>Starts a routine, whose first step runs at once. It ends when the owner is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Does something after a wait, unless the owner is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Does something after so many seconds of game time, unless the owner is deactivated first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines() => RoutineSpell++;

    public sealed override void DestroyNow()
    {
        Bury();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the owner first becomes active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever the component starts running: right after waking, and on every reactivation.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first frame hook, when everything that became active with it is enabled.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time, before physics.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, animators and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When the window loses the focus (true) and when it gets it back (false).</summary>
    protected virtual void OnBackground(bool inBackground) { }

    /// <summary>When the game is about to close, while everything is still running.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Once, after the last disable hook; only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Every frame, between routines and tweens; for the engine's animators.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>As soon as it is added to an object, living or not.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} cannot also sit on {owner}.");
        OnAttached();
    }

    /// <summary>Runs whichever of the wake, enable and disable hooks are due. Hooks may change what is due.</summary>
    internal void RefreshState()
    {
        if (!awake && !dying && Owner.IsActive)
        {
            awake = true;
            Call(Hook.Wake);
        }
        if (IsRunning == (Enabled && !dying && Owner.IsActive))
            return;
        IsRunning = !IsRunning;
        Scheduler.Track(this);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void BeginFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;
        HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void Bury()
    {
        if (dying)
            return;
        dying = true;
        RefreshState();
        if (awake)
            Call(Hook.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in its {hook} hook.", error);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Background: OnBackground(true); break;
            case Hook.Foreground: OnBackground(false); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
