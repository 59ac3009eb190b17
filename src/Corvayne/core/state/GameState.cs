namespace Corvayne;

/// <summary>The player's progress and the few facts about the running game that outlive a scene.</summary>
public static class GameState
{
    public static bool startedFromFirstScene;
    public static bool applicationQuitting;

    // Running chances in percent, shared by all blocks of a run.
    public static int currentItemSpawnChance;
    public static int chestSpawnChance;
    public static int goldSpawnChance;
    public static int wispsSpawnChance;

    public static DateTime applicationStartTime;
    public static bool rateLater;
    public static bool purchaseInProgress;

    /// <summary>The index of the scene that was left at the last change of scene.</summary>
    public static int PrevSceneIndex;

    /// <summary>A fresh record until the save has been read, and replaced by each load: never keep it in a field.</summary>
    public static SaveData saveData
    {
        get => field ??= new SaveData();
        set;
    }

    /// <summary>The level chosen or being played.</summary>
    public static Level CurrentLevel { get; set; } = Level.Tutorial;

    public static Level? MaxUnlockedLevel => GetLastUnlockedLevel();

    public static Rank CurrentRank => saveData.currentRank;

    public static void SetCurrentLevel(Level level) => CurrentLevel = level;

    public static void SetCurrentDiffLevel(Rank diffLevel) => saveData.currentRank = diffLevel;

    public static Level? GetLastUnlockedLevel() => saveData.unlockedLevels.Max();

    public static int GetLevelHighMiles(Level level, Rank rank) =>
        saveData.GetHighMilesByLevel(level, rank)?.score ?? 0;

    public static string GetEpisodeName() =>
        $"{Locale.Text("Episodes/Episode1 Title")} - {Locale.Text("Level/LevelText")} {CurrentLevel.level}";
}
