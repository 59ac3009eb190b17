/*
 * Answers the inventory's crystal events while enabled and keeps the balance in the save data.
 * Gains and spends both end in `Change`, which raises the balance event last, so its listeners
 * read the new value.
 */
namespace Corvayne;

/// <summary>Applies every gain and spend of crystals. Whoever spends checks the balance first.</summary>
public sealed class Inventory_Crystals : Component
{
    public required SoundClip crystalSound;

    private Inventory_Master inventory = null!;

    public void IncreaseCrystals(int value)
    {
        ShowBattleText(value);
        Change(value);
    }

    public void DeductCrystals(int value) => Change(-value);

    public static void ShowBattleText(int value)
    {
        // A gain while time stands still is counted and heard as usual, only without the text.
        if (Time.Scale > 0)
            PurseFeedback.ShowBattleText(value, InlineSprites.Crystal);
    }

    protected override void OnWake() => inventory = Inventory_Master.Instance!;

    protected override void OnEnable()
    {
        inventory.EventIncreaseCrystals += IncreaseCrystals;
        inventory.EventDeductCrystals += DeductCrystals;
    }

    protected override void OnDisable()
    {
        inventory.EventIncreaseCrystals -= IncreaseCrystals;
        inventory.EventDeductCrystals -= DeductCrystals;
    }

    /// <summary>
    /// Takes a signed amount: a spend of 30 arrives as -30.
    /// </summary>
    private void Change(int by)
    {
        GameState.saveData.crystalsQuantity += by;
        PurseFeedback.Play(crystalSound);
        inventory.CallEventCrystalsBalanceChanged();
    }
}
