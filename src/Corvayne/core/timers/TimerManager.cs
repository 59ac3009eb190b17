namespace Corvayne;

/// <summary>Named countdowns that run on while the game is paused or closed.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    private ActiveTimers activeTimers = new();
    private bool needCleanUp;

    /// <summary>Carries the timer's name and the whole periods since it started.</summary>
    public event Action<string, int>? OnTimerCompleted;

    /// <summary>Carries the timer's name and its whole seconds left, whenever those change.</summary>
    public event Action<string, int>? OnTimerUpdateUI;

    public Dictionary<string, int> timersSecondsLeft { get; } = [];

    /// <summary>Starts a timer now, in place of any other of that name.</summary>
    public static void StartTimer(string timerName, float timerDuration, bool stopAfterComplete)
    {
        if (Instance is not { } manager)
            return;

        manager.Deactivate(timerName);
        manager.activeTimers.timers.Add(
            new Timer
            {
                active = true,
                name = timerName,
                startTime = App.Now.Ticks,
                duration = timerDuration,
                stopAfterComplete = stopAfterComplete,
            }
        );
        manager.timersSecondsLeft[timerName] = (int)timerDuration;
        manager.SaveTimers();
    }

    public static void StopTimer(string timerName)
    {
        Instance?.Deactivate(timerName);
        Instance?.SaveTimers();
    }

    /// <summary>A stopped timer still counts until the end of the next fixed step.</summary>
    public static bool IsActiveTimer(string timerName) =>
        Instance?.activeTimers.timers.Exists(timer => timer.name == timerName) ?? false;

    protected override void OnWake()
    {
        base.OnWake();
        if (
            JsonHelper.TryRead<ActiveTimers>(PlayerPrefsHelper.GetString(GamePrefs.Timers)) is
            { timers: not null } stored
        )
            activeTimers = stored;

        // A timer stopped just before quitting was stored without being swept away.
        activeTimers.timers.RemoveAll(timer => timer is not { active: true, name: not null, duration: > 0 });
    }

    protected override void OnFixedStep()
    {
        // By index, because a listener may start a timer.
        for (var i = 0; i < activeTimers.timers.Count; i++)
            Advance(activeTimers.timers[i]);
        if (needCleanUp)
            CleanUp();
    }

    private void Advance(Timer timer)
    {
        var elapsed = (App.Now.Ticks - timer.startTime) / (double)TimeSpan.TicksPerSecond;
        var periods = (int)MathF.Floor((float)elapsed / timer.duration);
        var length = (int)MathF.Round(timer.duration);
        if (periods <= 0 || !timer.active)
        {
            Publish(timer.name, length - (int)elapsed);
            return;
        }

        Publish(timer.name, length - (int)Math.Round(elapsed - timer.duration * periods));
        OnTimerCompleted?.Invoke(timer.name, periods);

        // A listener that stopped this timer may have started a new one under its name.
        if (timer is { stopAfterComplete: true, active: true })
            StopTimer(timer.name);
    }

    private void Publish(string timerName, int secondsLeft)
    {
        if (timersSecondsLeft.TryGetValue(timerName, out var published) && published == secondsLeft)
            return;

        timersSecondsLeft[timerName] = secondsLeft;
        OnTimerUpdateUI?.Invoke(timerName, secondsLeft);
    }

    private void Deactivate(string timerName)
    {
        foreach (var timer in activeTimers.timers.Where(timer => timer.name == timerName))
        {
            timer.active = false;
            needCleanUp = true;
        }
    }

    private void CleanUp()
    {
        needCleanUp = false;
        foreach (var timer in activeTimers.timers.Where(timer => !timer.active))
            timersSecondsLeft.Remove(timer.name);
        if (activeTimers.timers.RemoveAll(timer => !timer.active) > 0)
            SaveTimers();
    }

    private void SaveTimers() => PlayerPrefsHelper.Save(GamePrefs.Timers, JsonHelper.Write(activeTimers));
}
