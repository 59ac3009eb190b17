/*
 * Raises the shared minimum block count for a crossing to its highest value on waking, and hides
 * the menu button's parent on the first frame while herbs are missing. The bag is looked at again
 * after each pickup. Once all herbs are held, the button shows and the earlier minimum returns.
 * Disabling puts that minimum back too, because the setting is shared and would otherwise stay
 * raised.
 */
namespace Corvayne;

/// <summary>Keeps the tutorial level without a crossing or a way home until the bag holds certain herbs.</summary>
public sealed class GameManager_Tutorial : Component
{
    private const int Never = int.MaxValue;
    private const int FallbackMinBlocks = 10;

    /// <summary>The gate is off once this tutorial is completed. It is someone else's: the gate stores nothing.</summary>
    public required string tutorialName;
    public required AlchemyIngredient[] requiredIngredients;

    private PlayWindowRefs playWindowRefs = null!;
    /// <summary>
    /// Null until OnWake has raised the setting, so a gate that turned itself off at once restores
    /// nothing.
    /// </summary>
    private int? originMinBlocksForCrossing;
    private bool showHomeButton;

    protected override void OnWake()
    {
        if (GameState.saveData.tutorials.Contains(tutorialName))
        {
            Enabled = false;
            return;
        }
        var spawning = Settings.spawnSettings;
        playWindowRefs = SceneReferences.Require<PlayWindowRefs>();
        // A minimum that already equals Never is no usable value to go back to, so 10 is kept
        // instead; a minimum of 25 is kept as 25.
        originMinBlocksForCrossing =
            spawning.minBlockForCrossing == Never ? FallbackMinBlocks : spawning.minBlockForCrossing;
        spawning.minBlockForCrossing = Never;
    }

    protected override void OnEnable() => LevelManager_Master.Instance?.EventItemPickedUp += OnItemPickedUp;

    protected override void OnDisable()
    {
        LevelManager_Master.Instance?.EventItemPickedUp -= OnItemPickedUp;
        RestoreCrossing();
    }

    protected override void OnFirstFrame() => CheckIngredients();

    /// <summary>
    /// Without an inventory the comparison is with null and so false: the herb counts as missing.
    /// </summary>
    private static bool IsHeld(AlchemyIngredient ingredient) =>
        Inventory_Master.Instance?.GetItemAmount(ingredient.itemID) >= ingredient.amount;

    private void OnItemPickedUp(Item item) => CheckIngredients();

    private void CheckIngredients()
    {
        // Once open, the gate stays open, even if the herbs are used up later.
        if (showHomeButton)
            return;
        showHomeButton = Array.TrueForAll(requiredIngredients, IsHeld);
        playWindowRefs.menuButton.Owner.Parent!.SetActive(showHomeButton);
        if (showHomeButton)
            RestoreCrossing();
    }

    private void RestoreCrossing()
    {
        if (originMinBlocksForCrossing is { } origin)
            Settings.spawnSettings.minBlockForCrossing = origin;
    }
}
