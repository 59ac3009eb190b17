/*
 * Raising, adding and spending courage each come down to one clamped number handed to StoreCount,
 * which sets the count, saves it and asks for a redraw. The master's events drive these methods
 * between OnEnable and OnDisable, and a level's start spends through them too. A watched video or
 * a payment in crystals leads to Replenish, which fills the count, ends the refill timer and hides
 * the window. OnWake must run first, since OnEnable subscribes through the master fetched there.
 */
namespace Corvayne;

/// <summary>The courage that runs cost: its count, its refill by the hour, and the window that buys it back.</summary>
public sealed partial class GameManager_Courage : Component
{
    public const int INITIAL_COURAGE_COUNT = 20;
    public const int MAX_COURAGE_COUNT = 5;
    public const int COURAGE_PRICE = 10;
    private const float NoticeSeconds = 3;

    private GameManager_Master game = null!;
    private ResourceBarRefs? resourceBarRefs;
    private CourageWindowRefs? courageWindow;

    /// <summary>No run may start at 0. Only rewards lift it above <see cref="MAX_COURAGE_COUNT"/>.</summary>
    public int courageCount { get; private set; }

    // The count must be right before a level button or a starting run asks for it.
    public override WakeTier Tier => WakeTier.Early;

    public void IncreaseCourage(int count)
    {
        // A count above the maximum is left alone, for Min would cut it down: 7 stays 7, while 3
        // with 4 more gives 5.
        if (courageCount <= MAX_COURAGE_COUNT)
            StoreCount(Math.Min(courageCount + count, MAX_COURAGE_COUNT), playParticle: true);
    }

    /// <summary>
    /// Extra courage goes on top of a full count, so 2 with 3 more gives 8, and 7 with 3 more gives
    /// 10.
    /// </summary>
    public void AddExtraCourage(int count) =>
        StoreCount(Math.Max(courageCount, MAX_COURAGE_COUNT) + count, playParticle: true);

    public void DecreaseCourage(int count)
    {
        // Spending more than there is stops at 0.
        StoreCount(Math.Max(courageCount - count, 0), playParticle: false);
        KeepRefilling();
    }

    public void ReplenishForAds()
    {
        if (!IntegrationManager_Master.RewardedVideoReady)
            game.CallEventShowNotification("Courage/NoVideo", Colors.orange, NoticeSeconds);
        IntegrationManager_Master.Instance?.CallEventShowRewardedVideo(
            watched =>
            {
                // A video that was not watched gives no courage and sends no analytics.
                if (!watched)
                    return;
                Analytics_Master.Instance?.CallEventSendAnalyticsEvent("RV_finish", "placement", "courage");
                Replenish();
            },
            startTimer: false
        );
    }

    public void ReplenishForCrystals()
    {
        // Checked before paying, so that no crystals go for a count that is already full.
        if (courageCount >= MAX_COURAGE_COUNT)
            return;
        if (!Purse.TryPay(Currencies.Crystal, COURAGE_PRICE))
        {
            Shop_Master.Instance?.CallEventShowCrystalsShop(null);
            return;
        }

        // Set ahead, so that the write which takes the crystals also gives the courage.
        PlayerPrefsHelper.Set(GamePrefs.CourageCount, MAX_COURAGE_COUNT);
        SocialManager_Master.Instance?.CallEventSaveData();
        Replenish();
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        resourceBarRefs = SceneReferences.GetReference<ResourceBarRefs>();
        courageWindow = SceneReferences.GetReference<CourageWindowRefs>();
        CheckCourageTimer();
    }

    protected override void OnEnable()
    {
        game.EventAddExtraCourage += AddExtraCourage;
        game.EventIncreaseCourage += IncreaseCourage;
        game.EventDecreaseCourage += DecreaseCourage;
        game.EventBuyCouragePotion += BuyCouragePotion;
        game.EventShowCourageDecreaseEffect += ShowCourageDecreaseEffect;
        // Without a level manager nothing is subscribed, and LevelStarted is not called.
        LevelManager_Master.Instance?.EventLevelStarted += LevelStarted;
    }

    protected override void OnDisable()
    {
        game.EventAddExtraCourage -= AddExtraCourage;
        game.EventIncreaseCourage -= IncreaseCourage;
        game.EventDecreaseCourage -= DecreaseCourage;
        game.EventBuyCouragePotion -= BuyCouragePotion;
        game.EventShowCourageDecreaseEffect -= ShowCourageDecreaseEffect;
        LevelManager_Master.Instance?.EventLevelStarted -= LevelStarted;
    }

    protected override void OnFirstFrame()
    {
        resourceBarRefs?.courageProgressImage.Fill = GetFillValue(courageCount);
        UpdateCourageUI(playParticle: false);
        // With this setting the first frame fills the count, and LevelStarted then spends none of
        // it.
        if (Settings.gameSettings.playWithoutCourage)
            Replenish();
        courageWindow?.replenishForAdsButton.Clicked.Add(ReplenishForAds);
        courageWindow?.replenishForCrystalsButton.Clicked.Add(ReplenishForCrystals);
    }

    private void LevelStarted()
    {
        // Spends by way of the master's event, to which DecreaseCourage is subscribed. The
        // tutorial is free.
        if (!Settings.gameSettings.playWithoutCourage && courageCount > 0 && GameState.CurrentLevel != Level.Tutorial)
            game.CallEventDecreaseCourage(1);
    }

    private void Replenish()
    {
        // The full maximum is enough from any count: 0 and 3 both end at 5, and anything above 5
        // stays.
        IncreaseCourage(MAX_COURAGE_COUNT);
        FinishCourageTimer();
        courageWindow?.courageWindow.Hide(instant: true);
    }

    private void StoreCount(int count, bool playParticle)
    {
        courageCount = count;
        PlayerPrefsHelper.Save(GamePrefs.CourageCount, count);
        UpdateCourageUI(playParticle);
    }
}
