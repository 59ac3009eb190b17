namespace Corvayne;

/// <summary>The waits between things that come once a day, by the player's own clock.</summary>
public static class DailyClock
{
    /// <summary>The time until 24 hours have passed since that moment; negative once they have.</summary>
    public static TimeSpan Left(long sinceTicks) => new(sinceTicks - App.Now.Ticks + TimeSpan.TicksPerDay);
}
