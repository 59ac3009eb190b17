namespace Corvayne;

/// <summary>The resource bar's counter of crystals.</summary>
public sealed class CrystalsCell : BalanceCell
{
    protected override int Balance => GameState.saveData.crystalsQuantity;

    protected override void OnEnable()
    {
        UpdateText(showAnimation: false);
        Inventory_Master.Instance?.EventCrystalsBalanceChanged += UpdateCell;
    }

    protected override void OnDisable() => Inventory_Master.Instance?.EventCrystalsBalanceChanged -= UpdateCell;
}
