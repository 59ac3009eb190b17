/*
 * Feeds BalanceCell the saved gold and animates to the new amount when the inventory reports a
 * change.
 */
namespace Corvayne;

/// <summary>The resource bar's counter of gold.</summary>
public sealed class GoldCell : BalanceCell
{
    protected override int Balance => GameState.saveData.goldQuantity;

    public void UpdateGoldCell() => UpdateCell();

    protected override void OnEnable()
    {
        // Catches up, without animation, with changes missed while disabled.
        UpdateText(showAnimation: false);
        Inventory_Master.Instance?.EventGoldBalanceChanged += UpdateGoldCell;
    }

    protected override void OnDisable() => Inventory_Master.Instance?.EventGoldBalanceChanged -= UpdateGoldCell;
}
