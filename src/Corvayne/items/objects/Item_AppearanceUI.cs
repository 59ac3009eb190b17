namespace Corvayne;

/// <summary>Dresses an item object in a window in its item's three layers, also while the window is hidden.</summary>
public sealed class Item_AppearanceUI : ItemComponent
{
    public required Image bottleTop;
    public required Image bottlePotion;
    public required Image bottleBack;

    protected override void OnWake() => itemMaster.EventUpdatePotionAppearance += UpdateAppearance;

    protected override void OnFirstFrame() => bottlePotion.Color = Record.PotionColor;

    protected override void OnDestroy() => itemMaster.EventUpdatePotionAppearance -= UpdateAppearance;

    private void UpdateAppearance() => ItemImages.Show(Record, bottleBack, bottlePotion, bottleTop);
}
