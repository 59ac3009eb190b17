namespace Corvayne.Engine;

/// <summary>A change over time. It plays from the next tween pass; its handle stays safe to use once it has ended.</summary>
/// <remarks>
/// A tween outlives the deactivation of its target, and ends without callbacks when the target is destroyed.
/// When two tweens write one property, the later one wins.
/// </remarks>
public abstract partial class Tween
{
    /// <summary>The number of plays of a tween that never ends.</summary>
    public const int Endless = -1;

    private float delay;
    private int plays = 1;
    private bool yoyo;
    private bool realTime;
    private bool soundTime;
    private bool started;
    private int playsDone;

    // A double, so that an idle animation is still smooth after hours.
    private double clock;

    private Action? onStart;
    private Action<float>? onUpdate;
    private Action? onComplete;

    private protected Tween(SceneEntity target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        TweenRunner.Add(this);
    }

    /// <summary>The object or component that the tween is killed by, and dies with.</summary>
    public SceneEntity Target { get; }

    /// <summary>Seconds of one play, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True from creation, through the delay, until it completes or is killed.</summary>
    public bool IsRunning => !Ended && !Target.IsDestroyed;

    /// <summary>The share of its time that has passed, 0 to 1, over all plays; of the current play when endless.</summary>
    public float ElapsedFraction { get; private set; }

    internal bool Ended { get; private set; }
    internal TweenSequence? Parent { get; set; }
    internal double TotalSeconds => plays == Endless ? double.PositiveInfinity : delay + (double)Duration * plays;

    private protected Ease Ease { get; private set; } = Easing.Default;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Ignores the time scale, and so plays on while the game is paused.</summary>
    public Tween InRealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    /// <summary>Runs on the sound's clock, which a slow frame does not stretch: for a fade that must keep pace with its clip.</summary>
    public Tween InSoundTime()
    {
        (realTime, soundTime) = (true, true);
        return this;
    }

    /// <summary>Plays this many times in all, each from the start value.</summary>
    public Tween Looped(int times = Endless)
    {
        plays = times < 0 ? Endless : Math.Max(times, 1);
        return this;
    }

    /// <summary>Plays this many times in all, every second one backwards.</summary>
    public Tween Yoyo(int times = Endless)
    {
        yoyo = true;
        return Looped(times);
    }

    /// <summary>Called once, when the delay is over.</summary>
    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    /// <summary>Called after every write with <see cref="ElapsedFraction"/>, the last time with exactly 1.</summary>
    public Tween OnUpdate(Action<float> callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Called once, after the end value is written. A killed tween never calls it.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (Ended)
            return;
        Ended = true;
        Release(interrupted: started && !Target.IsDestroyed);
    }

    /// <summary>Jumps to the end now, with its callbacks. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (plays != Endless)
            Seek(TotalSeconds);
        Kill();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Writes the value for a share of one play, 0 to 1, not yet eased.</summary>
    private protected abstract void Apply(float time);

    /// <summary>Called between two plays.</summary>
    private protected virtual void Repeat() { }

    /// <summary>Called once, however the tween ends.</summary>
    private protected virtual void Release(bool interrupted) { }
}
