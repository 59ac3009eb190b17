/*
 * Pays a chest's gold out in portions as the search advances, then adds a bonus and hides the
 * chest. OnEnable fills it and subscribes to the hub. A begin event leads to SearchTheChest, which
 * works out the duration and raises the begin-progress event; the percent reports that follow
 * reach SearchProgress, which pays gold and calls GiveBonus at 100. A search broken off ends in
 * EndInteract, which shuts the chest but keeps goldAmount, so the next search shares out only what
 * is left.
 */
namespace Corvayne;

/// <summary>A chest: it pays out its gold while the knight searches it, and one bonus at the end.</summary>
public sealed partial class Interactable_Chest : InteractableComponent
{
    private const int CoinsInChest = 3;
    private const float AnnounceDelay = 1;
    private const float SearchSoundDelay = 0.4f;

    // One entry for each size of chest.
    public required Sprite[] closedChestSprites;
    public required Sprite[] openChestSprites;

    /// <summary>The least gold for each size. A single entry marks the tutorial's chest, and is its gold.</summary>
    public required int[] minAmountForSprite;
    public required SpriteRenderer treasureSpriteRenderer;
    public required Sprite[] treasureSprites;
    public required Template itemFromChestPrefab;
    public required SoundClip chestOpenSound;
    public required SoundClip chestSearchSound;

    /// <summary>Seconds, before any bonus.</summary>
    public float searchDuration = 2;

    private SpriteRenderer chestSpriteRenderer = null!;
    private ItemFromChest itemFromChest = null!;
    private Sprite closedChestSprite = null!;
    private Sprite openChestSprite = null!;
    private SoundSource? searchAudioSource;
    private Routine? playSearchCoroutine;
    private int goldAmount;
    /// <summary>
    /// True from SearchTheChest until EndInteract.
    /// </summary>
    private bool searchInProgress;
    private bool chestIsEmpty;

    /// <summary>A fraction: 0.25 for 25 %.</summary>
    private float searchBonusFromItems;

    private static Inventory_Master Inventory => Inventory_Master.Instance!;

    private bool IsTutorialChest => minAmountForSprite.Length == 1;

    /// <summary>
    /// With 2 seconds and a bonus of 0.25 the search takes 1.5 seconds. A bonus of 1 or more gives
    /// 0 instead of a negative time.
    /// </summary>
    private float SearchTime => MathF.Max(0, searchDuration - searchBonusFromItems * searchDuration);

    /// <summary>Which look a chest with this much gold has; the smallest when it reaches no threshold.</summary>
    public static int SizeStep(int[] thresholds, int gold)
    {
        // The search from the end finds the highest threshold reached if they ascend. Equal
        // thresholds then share the first one's look: for 5, 10, 10 and 12 gold, index 2 is found
        // and 1 is returned.
        var reached = Array.FindLastIndex(thresholds, least => gold >= least);
        return reached < 0 ? 0 : Array.IndexOf(thresholds, thresholds[reached]);
    }

    /// <summary>What one step of the search pays out of the gold that is left.</summary>
    public static int Payment(int goldLeft, float percent) =>
        IsLastStep(percent) ? goldLeft : goldLeft * (int)percent / 100;

    protected override void OnWake()
    {
        chestSpriteRenderer = Owner.Get<SpriteRenderer>();
        // The key's count and id are read once, for the level that is current at waking; FindKey
        // relies on both.
        keyCountToUnlock = Settings.gameSettings.GetLevelUnlockKeysCount(GameState.CurrentLevel);
        keyItemID = Settings.gameSettings.GetLevelKeyId(GameState.CurrentLevel);
        itemFromChest = itemFromChestPrefab.Copy(Owner).Get<ItemFromChest>();
    }

    protected override void OnEnable()
    {
        GenerateContent();
        interactableMaster.EventBeginInteract += SearchTheChest;
        interactableMaster.EventEndInteract += EndInteract;
        interactableMaster.EventBeginProgress += StartGoldEffects;
        interactableMaster.EventProgress += SearchProgress;
    }

    protected override void OnDisable()
    {
        interactableMaster.EventBeginInteract -= SearchTheChest;
        interactableMaster.EventEndInteract -= EndInteract;
        interactableMaster.EventBeginProgress -= StartGoldEffects;
        interactableMaster.EventProgress -= SearchProgress;
    }

    private static bool IsLastStep(float percent) => percent > 99;

    /// <summary>
    /// Adds the percents of the items on the character and of the knight's buff; with neither, the
    /// sum is 0.
    /// </summary>
    private static float GetSearchBonus() =>
        Inventory.ItemsOnCharacter.Sum(item => item.featureType2 == ItemFeatureTypes.SearchSpeed ? item.value2 : 0)
        + (Player_Master.Instance?.FindBonus(BuffTypes.SearchSpeed)?.value ?? 0);

    private void GenerateContent()
    {
        // Runs at each enabling, so a chest that is used again is refilled. With a coin price of 5
        // it holds 15 gold.
        goldAmount = IsTutorialChest ? minAmountForSprite[0] : Settings.spawnSettings.GetCoinPrice() * CoinsInChest;
        itemFounded = chestIsEmpty = false;
        // The sprites must be picked before SetOpen, which draws one of them.
        var step = SizeStep(minAmountForSprite, goldAmount);
        (closedChestSprite, openChestSprite) = (closedChestSprites[step], openChestSprites[step]);
        treasureSpriteRenderer.Sprite = Rng.Pick(treasureSprites);
        SetOpen(false);
        SetShown(true);
        itemFromChest.Hide();
        After(AnnounceDelay, () => LevelManager_Master.Instance?.CallEventInteractableSpawned(Owner));
    }

    private void SearchTheChest()
    {
        if (chestIsEmpty)
            return;

        // A timer left from a search broken off early would start a second loop beside the new
        // one.
        playSearchCoroutine?.Stop();
        searchInProgress = true;
        SoundManager.Instance?.PlaySingle(chestOpenSound);
        playSearchCoroutine = After(SearchSoundDelay, PlaySearchSound);
        SetOpen(true);
        // Turns percent into a fraction, 25 into 0.25. It must come before the begin-progress
        // event, since both the argument and StartGoldEffects read SearchTime.
        searchBonusFromItems = GetSearchBonus() / 100;
        Log.Info(
            $"SearchTheChest searchDuration = {searchDuration} searchBonusFromItems = {searchBonusFromItems} duration = {SearchTime}"
        );
        interactableMaster.CallEventBeginProgress(SearchTime);
    }

    private void PlaySearchSound()
    {
        // EndInteract does not stop the timer, so a search that ended within the 0.4 seconds is
        // caught here and no loop is left playing.
        if (searchInProgress)
            searchAudioSource = SoundManager.Instance?.PlayLoop(chestSearchSound);
    }

    private void StartGoldEffects(float progressDuration)
    {
        if (goldAmount > 0)
            Inventory.CallEventStartGoldEffects(SearchTime / 2);
    }

    private void SearchProgress(float percent)
    {
        if (goldAmount > 0)
            PayGold(percent);
        if (!itemFounded && percent >= itemFoundPosition)
            GiveBonus();
        if (!IsLastStep(percent))
            return;

        // Ending the use first shuts the chest, silences it and frees the knight. The event raised
        // by CallEventDestroy then keeps Interactable_Collision from starting another use while
        // stop is still held.
        interactableMaster.CallEventEndInteract();
        interactableMaster.CallEventInteractCompleted();
        interactableMaster.CallEventDestroy();
        LevelManager_Master.Instance?.CallEventChestOpened();
        SetShown(false);
    }

    private void PayGold(float percent)
    {
        // The percent applies to the gold that is left and is rounded down: 100 gold pays 10 at 10
        // percent, then 18 of the remaining 90 at 20. The last step pays the whole remainder, so
        // rounding loses nothing.
        var payment = Payment(goldAmount, percent);
        chestIsEmpty = IsLastStep(percent);
        goldAmount -= payment;
        // Small sums can round to nothing: 3 gold at 10 percent gives 0, and the effects stop for
        // that step.
        if (payment == 0)
            Inventory.CallEventStopGoldEffects();
        else
            Inventory.CallEventIncreaseGold(payment);
    }

    private void EndInteract()
    {
        // The end event also comes when no search is running, for example for a chest already
        // emptied.
        if (!searchInProgress)
            return;

        searchInProgress = false;
        Silence(ref searchAudioSource);
        Inventory_Master.Instance?.CallEventStopGoldEffects();
        SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        chestSpriteRenderer.Sprite = open ? openChestSprite : closedChestSprite;
        treasureSpriteRenderer.Enabled = open;
    }

    private void SetShown(bool shown)
    {
        chestSpriteRenderer.Enabled = shown;
        // The first child is shown and hidden with the chest, so the order of the children
        // matters. The owner itself stays active.
        Owner.Children[0].SetActive(shown);
    }
}
