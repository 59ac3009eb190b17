namespace Corvayne.Engine;

/// <summary>Runs a cut scene: timed cues, in game time, from the start whenever it is enabled.</summary>
public sealed class Timeline(float length) : Component
{
    private readonly List<(float At, Action Act)> cues = [];
    private int cuesRun;

    /// <summary>Raised once when the end is reached, after the last cue.</summary>
    public event Action? Stopped;

    public float Elapsed { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Adds a cue. Those of one moment run in the order in which they were added.</summary>
    public Timeline At(float seconds, Action act)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, length);
        cues.Insert(cues.FindLastIndex(cue => cue.At <= seconds) + 1, (seconds, act));
        return this;
    }

    protected override void OnEnable() => (Elapsed, cuesRun, IsPlaying) = (0, 0, true);

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Elapsed = MathF.Min(Elapsed + Time.Delta, length);
        while (IsPlaying && cuesRun < cues.Count && cues[cuesRun].At <= Elapsed)
            Log.Guard(cues[cuesRun++].Act, "A timeline's cue");
        if (!IsPlaying || Elapsed < length)
            return;
        IsPlaying = false;
        Stopped?.Invoke();
    }
}
