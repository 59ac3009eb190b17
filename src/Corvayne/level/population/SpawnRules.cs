namespace Corvayne;

/// <summary>What spawn points and item places have in common.</summary>
public static class SpawnRules
{
    /// <summary>The tutorial played again gives no loot.</summary>
    public static bool IsReplayedTutorial =>
        GameState.CurrentLevel == Level.Tutorial && GameState.MaxUnlockedLevel != GameState.CurrentLevel;

    /// <summary>Rolls 0 to 100, both included, so that even a chance of 0 succeeds now and then.</summary>
    public static bool Succeeds(int chance) => chance >= Rng.Range(0, 101);

    /// <summary>The whole steps of difficulty before world position x.</summary>
    public static int DifficultyStep(float x) => (int)x / Settings.difficultySettings.DiffIncreaseDistance;
}
