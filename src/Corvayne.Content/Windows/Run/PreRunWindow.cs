/*
 * Builds the window shown before a level starts and the item tiles that belong in its scroll row.
 * Build is a single expression: the out variables in its arguments are filled while the children
 * are made, and the closing With passes them to ObjectivesWindowRefs, through which other code
 * fills and drives the window. ItemButton stands apart from Build and makes one tile at a time.
 */
namespace Corvayne.Content;

/// <summary>The window that a level opens with: what the bag offers, over what the knight will carry.</summary>
public static class PreRunWindow
{
    public const string Name = "Prepare";

    /// <summary>
    /// The potion bar is built as an empty row, so Tall holds its height at one slot until potions
    /// are put in. The shield starts switched off and has no effect until it is switched on through
    /// pointerShield.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Window(
                Name,
                width: 1020,
                height: 584,
                ui.Title(out var title, "Run/Prepare"),
                ui.Paragraph("Run/TakeAlong"),
                ui.ScrollRow(out var items)
                    .Named("Items")
                    .Holding(ui.Paragraph("Run/NothingToTake").Wide(700).As(out var empty)),
                ui.Row(
                    ui.Well(ui.Heading("Run/Scroll"), ScrollSlot(ui, out var scroll, out var remove)).Wide(190).Grow(0),
                    ui.Well(ui.Heading("Run/Potions"), ui.Row().Spaced(Space.Medium).Tall(Kit.SlotSize).As(out var bar))
                ),
                ui.Row(
                    ui.Button(out var tavern, term: "Run/Tavern", icon: Icons.Tavern).Wide(190),
                    ui.Caption("Run/Controls"),
                    ui.Stack(
                        230,
                        64,
                        ui.Stack(
                            230,
                            64,
                            ui.Button(out var start, Tone.Primary, "Buttons/Continue", icon: Icons.Play).Wide(230)
                        )
                    )
                )
            )
            .Holding(ui.Box("Shield").With(new PointerArea()).SwitchedOff().As(out var shield))
            .With(
                new ObjectivesWindowRefs
                {
                    titleText = title,
                    continueButton = start.Button,
                    tavernButton = tavern.Button,
                    emptyListInfoContainer = empty,
                    itemsLayoutGroup = items.Content.Owner,
                    selectedScrollItem = scroll,
                    scrollRemoveButton = remove,
                    potionBar = bar,
                    pointerShield = shield,
                }
            );

    /// <summary>
    /// Takes no Kit from the caller and makes its own, so a tile can be made without a stage at
    /// hand. SlotButton receives the tile's parts and writes name, picture and amount into them.
    /// </summary>
    public static SceneObject ItemButton()
    {
        var ui = new Kit();
        return ui.ItemTile(out var images, out var title)
            .Holding(ui.Value(out var amount).Pinned(Anchor.TopRight, 14, 8))
            .Clickable(out var button)
            .With(
                new SlotButton
                {
                    itemImages = images,
                    itemNameText = title,
                    amountText = amount,
                    uiButton = button,
                }
            );
    }

    /// <summary>
    /// Hands out the item stack and the remove button, because Build has to pass both on to
    /// ObjectivesWindowRefs.
    /// </summary>
    private static SceneObject ScrollSlot(Kit ui, out InventoryItemRefs scroll, out Button remove) =>
        ui.Slot(
            PotionSlots.Ghost(ui, Settings.spriteLibrary.scrollSmallBack),
            ui.ItemStack(out scroll),
            PotionSlots.RemoveButton(ui, out remove).Named("Remove scroll")
        );
}
