/*
 * Waking looks up the managers, wires the click and may hide the card for good measure of
 * progress; enabling refreshes the card and subscribes the same refresh to the inventory's
 * initialized event, so the card is drawn again when that fires. UpdateButtonInfo derives
 * everything shown from the save, the settings and the inventory, and stores no state of its own.
 * A click runs through OnButtonClick: a locked level only explains itself, an open one must first
 * pass the courage check, and then the level is recorded and its scene requested.
 */
namespace Corvayne;

/// <summary>A level's card in the tavern: shows how the player stands with the level, and starts it.</summary>
public sealed class PlayLevelButton : Component
{
    private const float BUTTON_SPACING = 40;
    private const float disabledButtonAlpha = 0.3f;
    private const float LoadDelay = 0.5f;

    public required Level level;
    public bool hideAfterComplete;
    public required Color disabledColor;
    public required float disabledTitleWidth;

    /// <summary>Its parent is the keys' panel.</summary>
    public required Label keysText;

    /// <summary>Its parent is the best distance's panel.</summary>
    public required Label milesText;
    public required Image lockedImage;
    public required Image levelImage;

    /// <summary>Its parent shakes and shrinks away as the level starts.</summary>
    public required Image couragePotion;
    public required SceneObject runPricePanel;
    public required UiGroup canvasGroup;
    public required UiRect titleTransform;

    private GameManager_Master game = null!;
    private Button button = null!;
    private Inventory_Items inventoryItems = null!;
    private GameManager_Courage gameManagerCourage = null!;
    private float titleWidth;

    /// <summary>
    /// Worked out anew at each use, so an unlock counts from the next refresh or click; the setting
    /// opens a level even if the save does not list it.
    /// </summary>
    private bool IsOpen => Settings.gameSettings.openAllLevels || GameState.saveData.unlockedLevels.Contains(level);

    private bool IsTutorial => level.episode == Level.Tutorial.episode;

    public void OnButtonClick()
    {
        if (!IsOpen)
        {
            ExplainLock();
            return;
        }
        // The count is read again after the event, so the click goes on if a handler has raised it
        // by then, and ends here if not. A negative count ends it without the offer.
        if (gameManagerCourage.courageCount == 0)
            game.CallEventBuyCouragePotion();
        if (gameManagerCourage.courageCount <= 0)
            return;

        // Blocks a second click during LoadDelay, which would ask for the scene twice.
        button.Interactable = false;
        if (!IsTutorial)
            ShowCourageSpent();
        if (level.episode > Level.FirstLevel.episode)
            return;
        // Recorded before the load is requested, so the choice is already in place when the scene
        // comes up.
        GameState.SetCurrentLevel(level);
        game.CallEventLoadScene((int)(IsTutorial ? ScenesEnum.Tutorial : ScenesEnum.Episode1), LoadDelay);
    }

    /// <summary>Does nothing until the save is loaded, so that no card shows a fresh record's progress.</summary>
    public void UpdateButtonInfo()
    {
        if (!SocialManager_Master.saveLoaded)
            return;
        // Read once, so that all parts of the card agree on one answer.
        var open = IsOpen;
        levelImage.Color = open ? Color.White : disabledColor;
        lockedImage.Owner.SetActive(!open);
        runPricePanel.SetActive(open);
        canvasGroup.Alpha = open ? 1 : disabledButtonAlpha;
        titleTransform.Width = open ? titleWidth : disabledTitleWidth;

        // A locked or tutorial card counts as 0 miles, which also hides the panel below; otherwise
        // the record is the one for the current rank.
        var miles = open && !IsTutorial ? GameState.GetLevelHighMiles(level, GameState.CurrentRank) : 0;
        milesText.Text = $"{miles}";
        milesText.Owner.Parent!.SetActive(miles > 0);
        // Only the highest unlocked level shows keys, even when the setting opens every level.
        UpdateKeys(open && level == GameState.MaxUnlockedLevel);
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        // Must be read before UpdateButtonInfo first runs, since that overwrites the width; a
        // locked card would otherwise keep the narrow width after it opens.
        titleWidth = titleTransform.Width;
        button = Owner.FindInChildren<Button>(includeInactive: true)!;
        inventoryItems = Inventory_Master.Instance!.Owner.Get<Inventory_Items>();
        gameManagerCourage = game.Owner.Get<GameManager_Courage>();
        button.Clicked.AddPermanent(OnButtonClick);

        // The card stays if it is not marked for hiding, if no highest level is known, or if it is
        // itself the highest; it goes only once a later level is unlocked.
        if (!hideAfterComplete || GameState.MaxUnlockedLevel is not { } highest || !(level < highest))
            return;
        // Changes the row spacing of the whole grid, and so of the cards that share it; the X
        // spacing is kept.
        if (Owner.FindInParents<Grid>() is { } grid)
            grid.Spacing = grid.Spacing with { Y = BUTTON_SPACING };
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        UpdateButtonInfo();
        Inventory_Master.Instance?.EventInventoryInitialized += UpdateButtonInfo;
    }

    protected override void OnDisable() => Inventory_Master.Instance?.EventInventoryInitialized -= UpdateButtonInfo;

    /// <summary>
    /// A level that needs no keys hides the panel. With 2 keys held and 5 needed, the text reads
    /// "2/5".
    /// </summary>
    private void UpdateKeys(bool isHighestOpen)
    {
        var needed = Settings.gameSettings.GetLevelUnlockKeysCount(level);
        var shown = isHighestOpen && needed > 0;
        keysText.Owner.Parent!.SetActive(shown);
        if (shown)
            keysText.Text = $"{inventoryItems.GetItemAmount(Settings.gameSettings.GetLevelKeyId(level))}/{needed}";
    }

    private void ExplainLock() =>
        game.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = Locale.Text("Level/LockedLevelTitle"),
                dialogText = Locale.Text("Level/LockedLevelText"),
                rightButtonText = Locale.Text("Buttons/Close"),
                button2Color = Colors.orange,
            }
        );

    /// <summary>Only for show: the run takes the courage when it starts.</summary>
    private void ShowCourageSpent()
    {
        game.CallEventShowCourageDecreaseEffect();
        var price = couragePotion.Owner.Parent!;
        price.ShakeScale(0.2f, 1).Eased(Ease.InSine).OnComplete(() => price.ScaleTo(0, 0.5f).Eased(Ease.InBack));
    }
}
