/*
 * Answers the game's rate and share events while it is enabled. A rate request must pass the
 * checks on the saved day, rank and earlier answer before the window opens, and the window's
 * buttons then end the asking or put it off. The window is looked up on the first frame, so
 * nothing can be shown before that.
 */
namespace Corvayne;

/// <summary>Shares a text, and now and then asks a player who is doing well to rate the game.</summary>
public sealed partial class GameManager_ShareAndRate : Component
{
    /// <summary>Days between two requests.</summary>
    private const int askAppRatePeriod = 5;
    private const int RankPointsToBeat = 666;
    private const float ToastSeconds = 3;

    private GameManager_Master game = null!;
    private RateWindowRefs? rateWindowRefs;

    private static SaveData Save => GameState.saveData;

    /// <summary>
    /// After a request on day 10, day 15 is the first that passes. Both rank tests are strict:
    /// Bronze fails, and so do exactly 666 points.
    /// </summary>
    public static bool IsGoodTimeToRate() =>
        DayNumber.GetDaysFromStartingPoint() >= Save.lastAppRateAsk + askAppRatePeriod
        && Save is { currentRank: > Rank.Bronze, currentRankPoints: > RankPointsToBeat };

    public void RateUs()
    {
        if (Save.appRated || !IsGoodTimeToRate())
            return;

        Save.lastAppRateAsk = DayNumber.GetDaysFromStartingPoint();
        ShowRateUsWindow();
    }

    /// <summary>
    /// Skips the checks in RateUs, so a direct call opens the window even for a player who has
    /// already answered.
    /// </summary>
    public void ShowRateUsWindow()
    {
        if (rateWindowRefs is not null)
            Screens.Open(rateWindowRefs.rateWindow);
    }

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable()
    {
        game.EventRateUs += RateUs;
        game.EventShareText += ShareText;
    }

    protected override void OnDisable()
    {
        game.EventRateUs -= RateUs;
        game.EventShareText -= ShareText;
    }

    protected override void OnFirstFrame()
    {
        rateWindowRefs = SceneReferences.GetReference<RateWindowRefs>();
        AddListeners();
    }

    /// <summary>
    /// Leaves appRated unset, so RateUs can ask again once the period has passed.
    /// </summary>
    private static void RateLater()
    {
        GameState.rateLater = true;
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("rate_later");
    }

    private void AddListeners()
    {
        rateWindowRefs?.buttonNever.Clicked.Add(NeverRate);
        rateWindowRefs?.buttonLater.Clicked.Add(RateLater);
        rateWindowRefs?.buttonRate.Clicked.Add(RateAppInStore);
    }

    private void NeverRate() => StopAsking("rate_never");

    private void RateAppInStore()
    {
        StopAsking("rate_success");
        Links.Open(Settings.gameSettings.gameUrl);
        game.CallEventShowNotification("Rate/Thanks", Color.White, ToastSeconds);
    }

    /// <summary>
    /// Shared by refusal and acceptance: appRated makes RateUs return early from now on. Only the
    /// window's own buttons lead here, so its references are set.
    /// </summary>
    private void StopAsking(string analyticsEvent)
    {
        Save.appRated = true;
        Screens.Close(rateWindowRefs!.rateWindow);
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(analyticsEvent);
    }
}
