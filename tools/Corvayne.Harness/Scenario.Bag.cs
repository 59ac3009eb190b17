namespace Corvayne.Harness;

public sealed partial class Scenario
{
    /// <summary>The pixel in the middle of a slot of the open inventory window.</summary>
    public Vector2 BagSlot(int index) =>
        World
            .FindAll<Inventory_Slot>()
            .Single(slot => slot.slotData.slotIndex == index)
            .Owner.Get<UiRect>()
            .PixelBounds.Center;
}
