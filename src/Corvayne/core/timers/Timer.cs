namespace Corvayne;

/// <summary>A countdown on the wall clock. The names and the order of the fields are the stored format.</summary>
public sealed class Timer
{
    public bool active;
    public string name = "";

    /// <summary>Local ticks.</summary>
    public long startTime;

    /// <summary>Seconds.</summary>
    public float duration;

    /// <summary>Without this, a timer that is due completes again in every fixed step until it is stopped.</summary>
    public bool stopAfterComplete;
}

/// <summary>All timers in the order in which they were started, as they are stored.</summary>
public sealed class ActiveTimers
{
    public List<Timer> timers = [];
}
