/*
 * Switches off the images gathered at wake when the hub raises its hide event; this class has no
 * way of switching them on again.
 */
namespace Corvayne;

/// <summary>Blanks an item's widget on request.</summary>
public sealed class Item_Hide : ItemComponent
{
    private List<Image> images = [];

    public void HideItem()
    {
        foreach (var image in images)
            image.Enabled = false;
    }

    protected override void OnWake() => images = Owner.FindAllInChildren<Image>();

    protected override void OnEnable() => itemMaster.EventHideItem += HideItem;

    protected override void OnDisable() => itemMaster.EventHideItem -= HideItem;
}
