/*
 * Relays requests and results of saving and of the game service between components that need not
 * know each other. Each CallEvent method runs the subscribers of its event before it returns, and
 * does nothing when there are none. SocialManager_Storage answers the load, save and reset
 * requests and reports back through the loaded, saved and failed events.
 */
namespace Corvayne;

/// <summary>The lasting hub of saving and of the game service. Whoever changes the save raises <see cref="CallEventSaveData"/>.</summary>
public sealed class SocialManager_Master : Singleton<SocialManager_Master>
{
    /// <summary>The save has been read at least once since the game started.</summary>
    public static bool saveLoaded;

    // Saving
    public event Action? EventLoadData;
    /// <summary>
    /// Also raised when no save was usable and the record was reset to defaults.
    /// </summary>
    public event Action? EventDataLoaded;
    public event Action? EventSaveData;
    /// <summary>
    /// Follows a purely local save as well as a cloud commit, and comes even if the disk write
    /// failed; LocalSave.IsSaved tells whether the progress was kept.
    /// </summary>
    public event Action? EventDataSaved;
    /// <summary>
    /// Raised instead of EventDataSaved when the cloud copy could not be opened or committed.
    /// </summary>
    public event Action? EventCloudSaveFailed;
    /// <summary>
    /// Unlike a load, a reset lets the storage overwrite a cloud copy it has not read.
    /// </summary>
    public event Action? EventResetSaveData;

    // Game service
    public event Action? EventToggleSocialConnection;
    public event Action<string, int>? EventIncrementAchievement;
    public event Action<string>? EventRestartAchievement;
    public event Action<string>? EventFailAchievement;
    public event Action<string>? EventEarnAchievement;
    public event Action<Achievement, int>? EventReportProgress;
    public event Action<Achievement, int>? EventIncrementProgress;
    public event Action? EventShowAchievements;
    public event Action<Level, Rank, int>? EventReportScore;
    public event Action? EventShowLeaderboard;
    public event Action? EventShowLeaderBoards;

    public void CallEventLoadData() => EventLoadData?.Invoke();

    public void CallEventSaveData() => EventSaveData?.Invoke();

    public void CallEventDataSaved() => EventDataSaved?.Invoke();

    public void CallEventCloudSaveFailed() => EventCloudSaveFailed?.Invoke();

    public void CallEventResetSaveData() => EventResetSaveData?.Invoke();

    public void CallEventToggleSocialConnection() => EventToggleSocialConnection?.Invoke();

    public void CallEventIncrementAchievement(string achievementName, int steps) =>
        EventIncrementAchievement?.Invoke(achievementName, steps);

    public void CallEventRestartAchievement(string achievementName) => EventRestartAchievement?.Invoke(achievementName);

    public void CallEventFailAchievement(string achievementName) => EventFailAchievement?.Invoke(achievementName);

    public void CallEventEarnAchievement(string achievementName) => EventEarnAchievement?.Invoke(achievementName);

    public void CallEventReportProgress(Achievement achievement, int progress) =>
        EventReportProgress?.Invoke(achievement, progress);

    public void CallEventIncrementProgress(Achievement achievement, int steps) =>
        EventIncrementProgress?.Invoke(achievement, steps);

    public void CallEventShowAchievements() => EventShowAchievements?.Invoke();

    public void CallEventReportScore(Level level, Rank rank, int score) => EventReportScore?.Invoke(level, rank, score);

    public void CallEventShowLeaderboard() => EventShowLeaderboard?.Invoke();

    public void CallEventShowLeaderBoards() => EventShowLeaderBoards?.Invoke();

    public void CallEventDataLoaded()
    {
        // Set before the event, because the storage ignores save requests while it is false,
        // including those a subscriber makes from its handler.
        saveLoaded = true;
        EventDataLoaded?.Invoke();
    }
}
