/*
 * Looks up the current event when enabled, then compares its end with the clock every late frame,
 * touching the label only when the whole minute changes.
 */
namespace Corvayne;

/// <summary>Counts down to the end of the current timed event.</summary>
public sealed class EventTimer : Component
{
    public required Label timerText;
    public required TimerColor[] timerColors;

    private GameEvents.EventSettings? activeEvent;
    private long? shownMinutes;

    /// <summary>
    /// Days are whole ones: 48 hours left reads as 2 days, but 47 as hours and minutes.
    /// </summary>
    public static string GetEventFinishTime(TimeSpan left) =>
        left.Days > 1
            ? Locale.Format("Events/DaysLeft", left.Days)
            : Locale.Format("Events/TimeLeft", left.ToHoursAndMinutes());

    /// <summary>
    /// The nearest limit above the time left wins: with limits of 24 and 6, 5 hours takes the
    /// colour of 6. Null means no limit is reached yet.
    /// </summary>
    public Color? GetTimerColor(TimeSpan left) =>
        timerColors.Where(entry => entry.hoursLeft > left.TotalHours).MinBy(entry => entry.hoursLeft)?.color;

    /// <summary>
    /// Clearing the minutes makes the next frame draw the text anew.
    /// </summary>
    public void UpdateActiveEvent() => (activeEvent, shownMinutes) = (Settings.gameEvents.GetActiveEvent(), null);

    protected override void OnEnable() => UpdateActiveEvent();

    protected override void OnLateFrame()
    {
        if (activeEvent is null)
            return;
        var left = activeEvent.endDate.dateTime - App.Now;
        if (shownMinutes == (long)left.TotalMinutes)
            return;
        shownMinutes = (long)left.TotalMinutes;
        timerText.Text = GetEventFinishTime(left);
        timerText.Color = GetTimerColor(left) ?? timerText.Color;
    }

    /// <summary>The countdown's colour once fewer than so many hours are left.</summary>
    public sealed record TimerColor(int hoursLeft, Color color);
}
