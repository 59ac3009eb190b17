/*
 * Connects the window's controls to the save record and the shop between enabling and disabling.
 * Buying and restoring are separate requests, but both end in AdsRemoved, which sets the flag,
 * asks for a save, tells the player and retires the button. The potion bar's place takes a slower
 * path: it changes in the record at once and is saved when the window has finished hiding.
 */
namespace Corvayne;

/// <summary>The settings window's own business: the potion bar's place, and buying and restoring the removal of ads.</summary>
public sealed class GameManager_Settings : Component
{
    private const string removeAdsProductId = Shop_RemoveAdsOnBoot.removeAdsProductId;
    private const float SpentButtonAlpha = 0.5f;

    private GameManager_Master game = null!;
    private Shop_Master shop = null!;
    private SettingsWindowRefs settingsWindow = null!;

    protected override void OnWake()
    {
        (game, shop) = (GameManager_Master.Instance!, Shop_Master.Instance!);
        settingsWindow = SceneReferences.Require<SettingsWindowRefs>();
    }

    protected override void OnEnable()
    {
        game.EventRemoveAdsClicked += BuyRemoveAds;
        game.RestorePurchases += Restore;
        shop.EventPurchaseSuccess += OnPurchase;
    }

    protected override void OnDisable()
    {
        game.EventRemoveAdsClicked -= BuyRemoveAds;
        game.RestorePurchases -= Restore;
        shop.EventPurchaseSuccess -= OnPurchase;
    }

    protected override void OnFirstFrame()
    {
        if (GameState.saveData.adsRemoved)
            DisableRemoveAdsButton();
        var dropdown = settingsWindow.potionPanelPositionDropdown;
        // Set before the handler is attached, so showing the saved value does not count as a
        // change by the player.
        dropdown.Value = GameState.saveData.potionBarPosition;
        dropdown.Changed += position => GameState.saveData.potionBarPosition = position;
        settingsWindow.settingsWindow.HideFinished.AddPermanent(RequestSave);
    }

    private static void RequestSave() => SocialManager_Master.Instance?.CallEventSaveData();

    private void BuyRemoveAds()
    {
        // Still needed although the button gets disabled, because that happens only after a delay.
        if (!GameState.saveData.adsRemoved)
            shop.CallEventBuyProductByID(removeAdsProductId);
    }

    private void Restore() =>
        shop.CallEventRestorePurchases(removeAdsProductId, () => AdsRemoved("Dialogs/PurchasesRestored"));

    /// <summary>
    /// The event carries the id of whichever product was bought, so others are passed over here.
    /// </summary>
    private void OnPurchase(string productId)
    {
        if (productId == removeAdsProductId)
            AdsRemoved("Dialogs/AdsRemoved");
    }

    /// <summary>
    /// The term is a prefix: "Dialogs/AdsRemoved" yields the keys "Dialogs/AdsRemovedTitle" and
    /// "Dialogs/AdsRemovedText". The flag is set before the save is requested, so that the save
    /// includes it.
    /// </summary>
    private void AdsRemoved(string dialogTerm)
    {
        GameState.saveData.adsRemoved = true;
        RequestSave();
        game.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = Locale.Text($"{dialogTerm}Title"),
                dialogText = Locale.Text($"{dialogTerm}Text"),
                rightButtonText = Locale.Text("Buttons/Close"),
            }
        );
        DisableRemoveAdsButton();
    }

    private void DisableRemoveAdsButton()
    {
        var button = settingsWindow.removeAdsButton;
        foreach (var image in button.Owner.FindAllInChildren<Image>())
            image.Alpha = SpentButtonAlpha;
        // In real time, since the window also opens over a paused run.
        After(Wait.RealSeconds(button.PunchDuration), () => button.Interactable = false);
    }
}
