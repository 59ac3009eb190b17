/*
 * Picks the row for the current rank and, inside it, the settings row that CurrentRow yields, and
 * caches both on first use. The settings lookup goes through the rank lookup, so both answers stay
 * as first found until ResetLevel clears them together.
 */
namespace Corvayne;

/// <summary>The ranks, each with its own difficulty on every level.</summary>
public sealed class DifficultyLevels
{
    public required DifficultyLevel[] difficultyLevels;

    private DifficultyLevel? currentDifficultyLevel;
    private DifficultyLevelSettings? currentDifficultyLevelSettings;

    public DifficultyLevel GetCurrentDifficultyLevel() => currentDifficultyLevel ??= RowOf(GameState.CurrentRank);

    public DifficultyLevelSettings GetCurrentDifficultyLevelSettings() =>
        currentDifficultyLevelSettings ??= GetCurrentDifficultyLevel().difficultyLevelSettings.CurrentRow();

    /// <summary>
    /// Throws when no row carries the rank; FindProblems names each rank for which that would
    /// happen.
    /// </summary>
    public DifficultyLevel RowOf(Rank rank) => difficultyLevels.First(row => row.level == rank);

    public void ResetLevel()
    {
        currentDifficultyLevel = null;
        currentDifficultyLevelSettings = null;
    }

    public IEnumerable<string> FindProblems() =>
        Enum.GetValues<Rank>()
            .Except(difficultyLevels.Select(row => row.level))
            .Select(rank => $"{nameof(difficultyLevels)} has no row for {rank}")
            .Concat(difficultyLevels.SelectMany(row => row.FindProblems()));
}
