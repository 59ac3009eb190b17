/*
 * Adds up the knight's forward progress in whole units and saves the sum when it beats the best
 * for the level and rank. Counting waits for EventLevelStarted, whose handler takes the starting
 * position. From then on OnLateFrame measures each advance and hands it to IncreaseMiles, until
 * EventShowLevelResults closes the count. Saving hangs on an event of its own and reads whatever
 * miles holds at that moment.
 */
namespace Corvayne;

/// <summary>Counts the run's distance, one mile to a unit, and keeps the best one.</summary>
public sealed class LevelManager_Mileage : RunStep
{
    private const int NotStarted = -1;
    private const int ShortestStep = 2;

    private InfoPanelRefs infoPanelRefs = null!;
    private int lastPosition = NotStarted;

    /// <summary>The rank that the run is played at; its end may change the player's.</summary>
    private Rank currentRank;
    private bool levelFinished;

    public int miles { get; set; }

    /// <summary>Raised when the distance has grown, so that every other display of it can show the same number.</summary>
    public event Action? EventMilesChanged;

    public static Level CurrentLevel => GameState.CurrentLevel;

    private static bool KeepsBest => CurrentLevel.episode > 0;
    private static int KnightPosition => (int)(Player_Master.Instance?.Owner.LocalPosition.X ?? 0);

    public void IncreaseMiles(int amount)
    {
        if (levelFinished)
            return;
        miles += amount;
        ShowMiles();
        EventMilesChanged?.Invoke();
    }

    /// <summary>
    /// Equalling the best is not enough: only a higher count is stored, reported as a score and
    /// followed by a request to save.
    /// </summary>
    public void SaveHighMiles()
    {
        if (!KeepsBest || miles <= GameState.GetLevelHighMiles(CurrentLevel, currentRank))
            return;
        GameState.saveData.UpdateLevelHighMiles(CurrentLevel, currentRank, miles);
        SocialManager_Master.Instance?.CallEventReportScore(CurrentLevel, currentRank, miles);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    protected override void OnEnable()
    {
        infoPanelRefs = SceneReferences.Require<InfoPanelRefs>();
        LevelHub.EventLevelStarted += InitializeMiles;
        LevelHub.EventShowLevelResults += HandleLevelFinished;
        LevelHub.EventSaveLevelHighscore += SaveHighMiles;
        Locale.Changed += ShowMiles;
    }

    protected override void OnDisable()
    {
        LevelHub.EventLevelStarted -= InitializeMiles;
        LevelHub.EventShowLevelResults -= HandleLevelFinished;
        LevelHub.EventSaveLevelHighscore -= SaveHighMiles;
        Locale.Changed -= ShowMiles;
    }

    // The HUD is in sight before the run starts.
    protected override void OnFirstFrame()
    {
        ShowMiles();
        ShowBest();
    }

    protected override void OnLateFrame()
    {
        var position = KnightPosition;
        // A shorter advance leaves lastPosition alone, so it is carried over and not lost: from
        // 10, position 11 adds nothing and 12 adds 2. Walking back gives a negative difference, so
        // the same ground is not counted twice.
        if (lastPosition == NotStarted || position - lastPosition < ShortestStep)
            return;
        IncreaseMiles(position - lastPosition);
        lastPosition = position;
    }

    private void InitializeMiles()
    {
        currentRank = GameState.CurrentRank;
        lastPosition = KnightPosition;
        ShowBest();
    }

    private void HandleLevelFinished() => levelFinished = true;

    private void ShowMiles() => infoPanelRefs.milesText.SetNumber(miles, suffix: Locale.Text("Run/MilesSuffix"));

    /// <summary>
    /// Takes the rank from GameState and not from currentRank, because OnFirstFrame can call this
    /// before InitializeMiles has set that field.
    /// </summary>
    private void ShowBest()
    {
        infoPanelRefs.bestMilesText.Owner.Parent!.SetActive(KeepsBest);
        infoPanelRefs.bestMilesText.SetNumber(GameState.GetLevelHighMiles(CurrentLevel, GameState.CurrentRank));
    }
}
