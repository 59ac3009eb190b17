using System.Text.Json.Serialization;

namespace Corvayne;

/// <summary>How a run grows harder with distance, for each level and rank. Rows stay chosen until <see cref="ResetLevel"/>.</summary>
public sealed class DifficultySettings : ICheckedSettings
{
    /// <summary>Beginner mode ends once a trap or an interactable is placed this far out.</summary>
    public int noobModeMilesCount = 666;

    /// <summary>How many times more a beginner's traps weigh against a block's budget.</summary>
    public float noobModeWeightReduction = 3;
    public required DifficultyLevels difficultyLevels;
    public required CharactersDiffSettings[] characters;
    public required TrapsSettings[] traps;
    public required WispLevelSettings[] wisps;

    private CharactersDiffSettings? currentCharactersDiffSettings;
    private TrapsSettings? currentTrapsSettings;
    private WispLevelSettings? currentWispLevelSettings;

    [JsonIgnore]
    public CharactersDiffSettings Characters => currentCharactersDiffSettings ??= characters.CurrentRow();

    [JsonIgnore]
    public TrapsSettings Traps => currentTrapsSettings ??= traps.CurrentRow();

    [JsonIgnore]
    public WispLevelSettings Wisps => currentWispLevelSettings ??= wisps.CurrentRow();

    public DifficultyLevel DifficultyLevel => difficultyLevels.GetCurrentDifficultyLevel();
    public DifficultyLevelSettings DifficultyLevelSettings => difficultyLevels.GetCurrentDifficultyLevelSettings();

    public int DiffIncreaseDistance => DifficultyLevelSettings.diffIncreaseDistance;
    public int RecalculateDistance => DifficultyLevelSettings.recalculateDistance;
    public float DamageIncreaseProc => DifficultyLevelSettings.damageIncreaseProc;
    public float DiffRatio => DifficultyLevelSettings.diffRatio;
    public float BonusRatio => DifficultyLevelSettings.bonusRatio;

    public void ResetLevel()
    {
        currentCharactersDiffSettings = null;
        currentTrapsSettings = null;
        currentWispLevelSettings = null;
        difficultyLevels.ResetLevel();
    }

    public IEnumerable<string> FindProblems() =>
        [
            .. characters.MissingRows(nameof(characters)),
            .. traps.MissingRows(nameof(traps)),
            .. wisps.MissingRows(nameof(wisps)),
            .. difficultyLevels.FindProblems(),
        ];

    /// <summary>The knight's and the dragon's numbers on one level. Speeds are in units a second.</summary>
    public sealed class CharactersDiffSettings : LevelRow
    {
        public required float initialPlayerSpeed;
        public required float initialDragonSpeed;
        public required int initialDragonAttackPower;

        // Percent added for each RecalculateDistance.
        public required float playerSpeedIncreaseProc;
        public required float dragonSpeedIncreaseProc;

        /// <summary>Further behind than this, the dragon keeps the knight's pace.</summary>
        public required float maxDragonDistance;
    }

    /// <summary>How traps toughen on one level.</summary>
    public sealed class TrapsSettings : LevelRow
    {
        /// <summary>Percent added for each DiffIncreaseDistance.</summary>
        public required float durabilityIncreaseProc;

        /// <summary>Seconds, at the start of the level.</summary>
        public required float stalactiteFallDelayRange;

        /// <summary>Percent of that range taken away with each step.</summary>
        public required float stalactiteFallRangeDecreaseProc;
    }

    /// <summary>The wisps of one level.</summary>
    public sealed class WispLevelSettings : LevelRow
    {
        public required WispSettings[] wispSettings;
    }

    /// <summary>How often one kind of wisp appears and how much it gives.</summary>
    public sealed class WispSettings
    {
        public required FlyingBonusType bonusType;

        /// <summary>Its weight among the level's kinds.</summary>
        public required int dropChance;
        public required IntRange initialAmountRange;

        /// <summary>Added to the amount for every hundred miles.</summary>
        public required float incByDistance;
    }
}
