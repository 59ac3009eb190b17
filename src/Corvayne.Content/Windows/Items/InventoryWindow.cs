/*
 * Builds the inventory window: worn equipment around the knight's portrait on one side, the bag's
 * grid and the button for more slots on the other. Alcove makes the worn slots and Figures the
 * health and damage counters, and Build passes both on in InventoryWindowRefs. The bag's grid is
 * left without slots, and only its content object is handed on for filling.
 */
namespace Corvayne.Content;

/// <summary>The knight among what he wears, and the bag beside him.</summary>
public static class InventoryWindow
{
    public const string Name = "Inventory";

    /// <summary>
    /// The purchase itself is the caller's: buySlots is attached to the button as it stands. The
    /// left column is fixed at 420, the width of the alcove's picture, and does not grow, so spare
    /// width goes to the bag.
    /// </summary>
    public static SceneObject Build(Kit ui, Action buySlots)
    {
        var window = ui.Window(
            Name,
            width: 1060,
            height: 620,
            ui.Title("Inventory/Title"),
            ui.CloseButton(),
            ui.Row(
                    ui.Column(Alcove(ui, out var worn), Figures(ui, out var bar)).Wide(420).Grow(0),
                    ui.Column(
                            ui.ScrollGrid(out var bag, new Vector2(Kit.SlotSize)).Named("Bag"),
                            ui.Row(
                                ui.Caption("Inventory/Hint").Aligned(Anchor.Left),
                                ui.Button("Inventory/BuySlots", Tone.Affordable, icon: Icons.Plus).OnClick(buySlots)
                            )
                        )
                        .GrowDown()
                )
                .GrowDown()
        );
        return window.With(
            new InventoryWindowRefs
            {
                inventoryWindow = window.Get<UiElement>(),
                slotPanel = bag.Content.Owner,
                inventoryBar = bar,
                slots = worn,
            }
        );
    }

    /// <summary>
    /// The array's order becomes the order of worn, and with it the index of each slot. It is not
    /// the order on screen, as the shield comes before the sword that hangs above it; to move a
    /// slot, change its place and not its position in the list.
    /// </summary>
    private static SceneObject Alcove(Kit ui, out Inventory_Slot[] worn)
    {
        // Slots in a column are 134 apart. The right column is set halfway between the left one's
        // rows: 148 - 67 = 81 and 14 - 67 = -53.
        SceneObject[] slots =
        [
            Worn(ui, "Inventory/Head", "steel_helm").At(-150, 148),
            Worn(ui, "Inventory/Body", "steel_armour").At(-150, 14),
            Worn(ui, "Inventory/Shield", "steel_shield").At(150, -53),
            Worn(ui, "Inventory/Sword", "steel_sword").At(150, 81),
            Worn(ui, "Inventory/Foot", "steel_boots").At(-150, -120),
        ];
        worn = [.. slots.Select(slot => slot.Get<Inventory_Slot>())];
        // The portrait is added first, so the slots lie over it where they meet.
        return ui.Picture(Assets.Get<Sprite>("workshop/alcove"), 420, 440)
            .Holding(ui.Picture(Game.Icon, 270, 315).At(0, -14).With(new Inventory_Portrait()))
            .Holding(slots);
    }

    /// <summary>
    /// Adds to a common inventory slot a faint picture of what belongs there and a name hanging 24
    /// below its edge. The picture is also stored as the slot's emptyMark, which lets the slot
    /// control it by itself.
    /// </summary>
    private static SceneObject Worn(Kit ui, string term, string shape)
    {
        var ghost = ui.Icon(Assets.Get<Sprite>($"equipment/{shape}"), 64).Tinted(Palette.Steel.WithAlpha(0.3f));
        var name = ui.Text(TextStyle.Value with { Size = 17, Color = Palette.Parchment }, term);
        return ItemWidgets
            .InventorySlot()
            .Holding(ghost, name.Pinned(Anchor.Bottom, y: -24))
            .Adjusting<Inventory_Slot>(slot => slot.emptyMark = ghost);
    }

    /// <summary>
    /// The component that works the bar and the refs to its two labels share one object, and the
    /// refs are also passed out for the window.
    /// </summary>
    private static SceneObject Figures(Kit ui, out InventoryBarRefs bar) =>
        ui.Row(ui.Counter(out var health, Icons.Health), ui.Counter(out var damage, Icons.Sword))
            .Spaced(Space.Huge)
            .Tall(64)
            .With(new Inventory_Bar())
            .With(new InventoryBarRefs { healthText = health, damageText = damage }, out bar);
}
