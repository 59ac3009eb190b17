/*
 * Settles a knight's fall, from the request on GameHub to either his revival or his death.
 * TryResurrectPlayer spends a matching scroll and revives at once, or else opens the window, where
 * Accept leads to a video, a payment or the crystal shop. Whatever ends the offer goes through
 * Close, which runs its follow-up only after the window has finished hiding. The price outlives
 * each offer, so a later fall handled by the same component starts from where the last one left
 * it.
 */
namespace Corvayne;

/// <summary>Offers a fallen knight another life: for the scroll he carries, for a video, or for ever more crystals.</summary>
/// <remarks>Only its two buttons answer the offer: a back press, which a player may mean as a pause, gives nothing up.</remarks>
public sealed class GameManager_Resurrect : RunStep
{
    private const int firstResurrectionPrice = 5;
    private const int resurrectionHealthPercent = 100;
    /// <summary>
    /// Zero doubles as the marker of a video offer, so no crystal price may be zero.
    /// </summary>
    private const int ForVideo = 0;
    private const float SoundFadeSeconds = 1;
    private const float ScrollFlightSeconds = 2;

    private ResurrectionWindowRefs resurrectWindowRefs = null!;
    private UiElement resurrectWindowUIElement = null!;
    private int resurrectionPrice = ForVideo;
    /// <summary>
    /// Blocks a second request, which would toggle the pause again. Only Resurrect clears it, so it
    /// stays set after a decline.
    /// </summary>
    private bool resurrectInProgress;

    /// <summary>Off once the player has decided, and while a video decides for him.</summary>
    private bool awaitingAnswer;

    private static SceneObject PauseButton => SceneReferences.Require<LevelGUIElementsRefs>().pauseButton.Owner;

    private bool CanAfford => GameState.saveData.crystalsQuantity >= resurrectionPrice;

    public void TryResurrectPlayer()
    {
        if (resurrectInProgress)
            return;
        PauseButton.SetActive(false);
        resurrectInProgress = true;
        GameHub.CallEventTogglePause();
        if (TrySpendScroll(SceneReferences.Require<InfoPanelRefs>()))
            Resurrect();
        else
            ShowOffer();
    }

    protected override void OnEnable()
    {
        resurrectWindowRefs = SceneReferences.Require<ResurrectionWindowRefs>();
        resurrectWindowUIElement = resurrectWindowRefs.Owner.Get<UiElement>();
        resurrectWindowRefs.resurrectButton.Clicked.Add(Accept);
        resurrectWindowRefs.backButton.Clicked.Add(Decline);
        GameHub.EventTryResurrectPlayer += TryResurrectPlayer;
    }

    protected override void OnDisable()
    {
        resurrectWindowRefs.resurrectButton.Clicked.Remove(Accept);
        resurrectWindowRefs.backButton.Clicked.Remove(Decline);
        GameHub.EventTryResurrectPlayer -= TryResurrectPlayer;
    }

    /// <summary>
    /// Needs an active scroll whose slug contains "resurrect" in any casing; where the scroll has
    /// no item, the test compares null with true and refuses. It returns as soon as the flight has
    /// been started, so the revival does not wait for the scroll to arrive.
    /// </summary>
    private static bool TrySpendScroll(InfoPanelRefs infoPanel)
    {
        var scroll = infoPanel.activeScroll;
        if (
            !scroll.Owner.IsActive
            || scroll.item?.slug.Contains("resurrect", StringComparison.OrdinalIgnoreCase) != true
        )
            return false;

        var camera = SceneReferences.Require<CamerasRefs>().mainCamera;
        var overKnight = Canvas.Over(camera, Player_Master.Instance!.Owner.Position + Vector2.UnitY);
        infoPanel.scrollGlow.Play();
        scroll.Owner.MoveTo(overKnight, ScrollFlightSeconds).Eased(Ease.InSine).InRealTime();
        scroll.CallEventDestroyScroll();
        return true;
    }

    private static void Report(string eventName, string parameter, string value) =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(eventName, parameter, value);

    private void ShowOffer()
    {
        SoundManager.Instance?.DisableSound(SoundFadeSeconds);
        // Without a ready video the offer moves on to 5 crystals, and since nothing sets the price
        // back to 0, later falls offer no video either.
        if (resurrectionPrice == ForVideo && !IntegrationManager_Master.RewardedVideoReady)
            resurrectionPrice = firstResurrectionPrice;
        UpdateTexts();
        // A follow-up left from an earlier closing must not run when this offer hides.
        resurrectWindowUIElement.HideFinished.Clear();
        resurrectWindowUIElement.Show();
        awaitingAnswer = true;
    }

    private void UpdateTexts()
    {
        var price = resurrectWindowRefs.priceText;
        price.Text = FormattableString.Invariant(
            $"{Locale.Text("Unsorted/ResurrectPrice")}<br><size=70><color=green>{resurrectionPrice}<sprite=2></size></color>"
        );
        price.Owner.SetActive(resurrectionPrice != ForVideo);
        resurrectWindowRefs.resurrectButtonText.Term =
            resurrectionPrice == ForVideo ? "Buttons/RessurectForAds"
            : CanAfford ? "Buttons/Resurrect"
            : "Buttons/BuyCrystals";
    }

    /// <summary>
    /// Opening the shop leaves awaitingAnswer on and the window up, so the player can press again;
    /// UpdateTexts goes along to renew the button's wording.
    /// </summary>
    private void Accept()
    {
        if (!awaitingAnswer)
            return;
        if (resurrectionPrice == ForVideo)
            WatchVideo();
        else if (CanAfford)
            Pay();
        else
            Shop_Master.Instance?.CallEventShowCrystalsShop(UpdateTexts);
    }

    private void WatchVideo()
    {
        awaitingAnswer = false;
        GameHub.CallEventShowOverlay(Locale.Text("Common/LoadingAds"));
        // Changed before the outcome is known, so a video reported as unwatched leaves an offer
        // for 5 crystals in the same window.
        resurrectionPrice = firstResurrectionPrice;
        if (App.DeveloperMode)
            Close(then: Resurrect);
        else
            IntegrationManager_Master.Instance?.CallEventShowRewardedVideo(OnVideoEnded, startTimer: false);
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
        {
            Close(then: Resurrect);
            Report("resurrect", "resurrect_type", "view_ads");
            Report("RV_finish", "placement", "resurrect");
            return;
        }
        UpdateTexts();
        GameHub.CallEventHideOverlay();
        awaitingAnswer = true;
    }

    private void Pay()
    {
        Report("resurrect", "resurrect_type", "crystals");
        Inventory_Master.Instance?.CallEventDeductCrystals(resurrectionPrice);
        SocialManager_Master.Instance?.CallEventSaveData();
        // Doubled only after the deduction, so this revival costs the price that was shown: 5 at
        // first, then 10, then 20.
        resurrectionPrice *= 2;
        Close(then: Resurrect);
    }

    private void Decline()
    {
        if (awaitingAnswer)
            Close(then: () => Player_Master.Instance?.CallEventDie());
    }

    private void Close(Action then)
    {
        // Turned off first, so a second press while the window is hiding cannot add another
        // follow-up.
        awaitingAnswer = false;
        GameHub.CallEventHideOverlay();
        SoundManager.Instance?.EnableSound(SoundFadeSeconds);
        resurrectWindowUIElement.HideFinished.AddOnce(then);
        resurrectWindowUIElement.Hide();
    }

    private void Resurrect()
    {
        Player_Master.Instance?.CallEventResurrect(resurrectionHealthPercent);
        resurrectInProgress = false;
        PauseButton.SetActive(true);
    }
}
