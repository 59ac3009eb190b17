namespace Vornu;

/// <summary>Calls back after a time. A call dies with the scene unless it is undestroyable.</summary>
public static class DelayedCallHandler
{
    /// <param name="t">Seconds of real time.</param>
    public static Routine DelayedCall(Action callback, float t, bool undestroyable) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, !undestroyable, repeating: false);

    /// <summary>A time shorter than this frame means the next frame, and gives no routine to stop.</summary>
    public static Routine? Invoke(Action callback, float time, bool realtime, bool undestroyable)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= (realtime ? Time.RealDelta : Time.Delta) && time > 0)
            return CoroutineHandler.Start(WaitOf(time, realtime), callback, !undestroyable, repeating: false);
        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(Action callback, float repeat_rate, bool realtime, bool undestroyable)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return repeat_rate > 0
            ? CoroutineHandler.Start(WaitOf(repeat_rate, realtime), callback, !undestroyable, repeating: true)
            : throw new ArgumentException("cannot be zero", nameof(repeat_rate));
    }

    private static Wait WaitOf(float seconds, bool realtime) =>
        realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
