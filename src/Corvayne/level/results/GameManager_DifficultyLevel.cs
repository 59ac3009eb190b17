namespace Corvayne;

/// <summary>Turns the distance of a finished run into rank points, and moves the player's rank.</summary>
public sealed class GameManager_DifficultyLevel : RunStep
{
    private const int RANK_DOWN_POINTS_PERCENT = 70;

    /// <summary>One in so many points beyond a full bar goes on to the next rank.</summary>
    private const int CarryDivisor = 10;

    private static SaveData Save => GameState.saveData;

    /// <summary>The miles short of par, or those beyond it times the number of par distances begun.</summary>
    public static int PointsFor(int miles, int par) => Math.Max(1, (miles + par - 1) / par) * (miles - par);

    protected override void OnEnable()
    {
        LevelHub.EventLevelComplete += CheckRankChanges;
        LevelHub.EventLevelFailed += CheckRankChanges;
    }

    protected override void OnDisable()
    {
        LevelHub.EventLevelComplete -= CheckRankChanges;
        LevelHub.EventLevelFailed -= CheckRankChanges;
    }

    private static void LevelUp(int overScore)
    {
        if (Save.currentRank < Rank.Platinum)
            Enter(Save.currentRank + 1, overScore, "rank_up");
    }

    private static void LevelDown()
    {
        if (Save.currentRank == Rank.Bronze)
            return;
        var lower = Settings.difficultySettings.difficultyLevels.RowOf(Save.currentRank - 1);
        Enter(lower.level, lower.maxLevelUpPoints * RANK_DOWN_POINTS_PERCENT / 100, "rank_down");
    }

    private static void Enter(Rank rank, int points, string analyticsEvent)
    {
        (Save.currentRank, Save.currentRankPoints) = (rank, points);
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(analyticsEvent, "rank", rank.ToString());
    }

    private void CheckRankChanges()
    {
        var row = Settings.difficultySettings.DifficultyLevel;
        var delta = PointsFor(LevelHub.Miles, row.milesForLevelUp);
        var points = Save.currentRankPoints = Math.Max(0, Save.currentRankPoints + delta);
        if (points >= row.maxLevelUpPoints)
            LevelUp((points - row.maxLevelUpPoints) / CarryDivisor);
        else if (points == 0 && delta < 0)
            LevelDown();
        SocialManager_Master.Instance?.CallEventSaveData();
    }
}
