/*
 * Supplies the saved crystal balance to BalanceCell and replays the counting animation when the
 * inventory announces a change.
 */
namespace Corvayne;

/// <summary>The resource bar's counter of crystals.</summary>
public sealed class CrystalsCell : BalanceCell
{
    protected override int Balance => GameState.saveData.crystalsQuantity;

    public void UpdateCrystalsCell() => UpdateCell();

    protected override void OnEnable()
    {
        // Sets the shown number at once, so the next change counts from it.
        UpdateText(showAnimation: false);
        Inventory_Master.Instance?.EventCrystalsBalanceChanged += UpdateCrystalsCell;
    }

    protected override void OnDisable() => Inventory_Master.Instance?.EventCrystalsBalanceChanged -= UpdateCrystalsCell;
}
