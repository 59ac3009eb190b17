/*
 * Turns elapsed time into courage points, including time when the game was not running. The count
 * and the start of the running step are stored; CheckCourageTimer reads them and catches up, and
 * OnFrame then counts the step down. When a step ends, FinishCourageTimer clears it and gives the
 * point, and KeepRefilling begins another while the count is below the maximum. A new start has to
 * go through SaveCourageStartTime, which keeps the field, the stored text and secondsLeft in
 * agreement.
 */
using System.Globalization;

namespace Corvayne;

// The refill runs in steps of an hour on the wall clock, each of which gives one point.
public sealed partial class GameManager_Courage
{
    public const int COURAGE_TIMER_MINUTES = 60;
    public const int COURAGE_TIMER_SECONDS = 0;
    public const int notificationID = 101;

    private const int StepSeconds = COURAGE_TIMER_MINUTES * 60 + COURAGE_TIMER_SECONDS;

    /// <summary>UTC; time zero while no step runs.</summary>
    private DateTime courageStartTime;
    /// <summary>
    /// Falls to zero or below once the step is over, until it is settled.
    /// </summary>
    private float secondsLeft;

    private bool IsStepRunning => courageStartTime != default;

    /// <summary>Reads what is stored, and counts the steps that have ended since.</summary>
    public void CheckCourageTimer()
    {
        courageCount = PlayerPrefsHelper.GetInt(GamePrefs.CourageCount, INITIAL_COURAGE_COUNT);
        courageStartTime = ReadStartTime();
        UpdateSecondsLeft();
        if (IsStepRunning && secondsLeft <= 0)
        {
            // Only whole steps count. From 10:00 to 12:30 there are 2, and the new start is 12:00,
            // so the half hour already waited is kept.
            var steps = (int)((App.UtcNow - courageStartTime).TotalSeconds / StepSeconds);
            IncreaseCourage(steps);
            SaveCourageStartTime(
                courageCount == MAX_COURAGE_COUNT ? default : courageStartTime.AddSeconds((double)steps * StepSeconds)
            );
        }
        KeepRefilling();
        UpdateTimerText();
    }

    public void StartCourageTimer()
    {
        // A running step keeps its start, so calling this again does not lengthen the wait.
        if (!IsStepRunning)
            SaveCourageStartTime(App.UtcNow);
    }

    public void FinishCourageTimer()
    {
        // Has to be cleared, because StartCourageTimer does nothing while a step runs.
        SaveCourageStartTime(default);
        UpdateTimerText();
        IncreaseCourage(1);
    }

    public int GetLeftMinutes() => (int)secondsLeft / 60;

    public int GetLeftSeconds() => (int)secondsLeft % 60;

    /// <summary>What is left of the running step, in whole seconds.</summary>
    public float GetInitialTime() => GetLeftSeconds() + GetLeftMinutes() * 60;

    /// <summary>Milliseconds.</summary>
    public static long GetTimeToFullCourageRestore()
    {
        // Works from the stored values alone, so it needs no instance. With 2 points missing and a
        // step begun 20 minutes ago, 100 minutes remain, or 6,000,000 milliseconds.
        var start = ReadStartTime();
        var missing = MAX_COURAGE_COUNT - PlayerPrefsHelper.GetInt(GamePrefs.CourageCount, MAX_COURAGE_COUNT);
        return start == default
            ? 0
            : Math.Max((long)(start.AddSeconds(missing * StepSeconds) - App.UtcNow).TotalMilliseconds, 0);
    }

    public void SendLocalNotification()
    {
        // A full count or a refill with no running step gives 0, and no notification is sent.
        if (GetTimeToFullCourageRestore() is > 0 and var delay)
            game.CallEventSendLocalNotification(
                new Notification
                {
                    id = notificationID,
                    delay = delay,
                    title = Locale.Text("Notifications/CourageTitle"),
                    text = Locale.Text("Notifications/CourageText"),
                    vibrate = false,
                    color = Colors.orange,
                }
            );
    }

    protected override void OnFrame()
    {
        if (!IsStepRunning)
            return;

        UpdateSecondsLeft();
        // True once two full steps have passed since the start; a single ended step is settled
        // below without reading the store.
        if (secondsLeft <= -StepSeconds)
        {
            // The machine slept through more than one step.
            CheckCourageTimer();
        }
        else if (secondsLeft <= 0)
        {
            FinishCourageTimer();
            KeepRefilling();
        }
        UpdateTimerText();
    }

    /// <summary>
    /// Missing or unreadable text counts as no running step. Time zero itself is stored as text and
    /// reads back as the same value.
    /// </summary>
    private static DateTime ReadStartTime() =>
        DateTime.TryParse(
            PlayerPrefsHelper.GetString(GamePrefs.CourageTimer),
            CultureInfo.InvariantCulture,
            out var start
        )
            ? start
            : default;

    private void KeepRefilling()
    {
        if (courageCount < MAX_COURAGE_COUNT)
            StartCourageTimer();
    }

    private void SaveCourageStartTime(DateTime start)
    {
        courageStartTime = start;
        PlayerPrefsHelper.Save(GamePrefs.CourageTimer, start.ToString(CultureInfo.InvariantCulture));
        UpdateSecondsLeft();
    }

    /// <summary>
    /// Calls SaveCourageStartTime, which calls back here. That ends at once, because the start is
    /// then no longer later than the present.
    /// </summary>
    private void UpdateSecondsLeft()
    {
        var now = App.UtcNow;

        // After the clock was set back, the step begins anew instead of waiting for the clock to catch up.
        if (courageStartTime > now)
            SaveCourageStartTime(now);
        else
            secondsLeft = IsStepRunning ? (float)(StepSeconds - (now - courageStartTime).TotalSeconds) : 0;
    }
}
