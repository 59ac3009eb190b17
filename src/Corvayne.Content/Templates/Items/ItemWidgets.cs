namespace Corvayne.Content;

/// <summary>Items as the interface shows them.</summary>
public static class ItemWidgets
{
    /// <summary>The width of an item's tile in a row of choices.</summary>
    public const float TileWidth = 140;

    /// <summary>An item's three-layer picture, for the rules to fill.</summary>
    public static SceneObject ItemImages(this Kit ui, out ItemImages images, float size) =>
        ui.ItemPicture(out var layers, size)
            .With(
                new ItemImages
                {
                    backImage = layers.Back,
                    middleImage = layers.Middle,
                    topImage = layers.Top,
                },
                out images
            );

    /// <summary>A stack that fills its parent, with its count in the corner. A click on it opens its description.</summary>
    public static SceneObject ItemStack(this Kit ui, out InventoryItemRefs widget, float pictureSize = 74)
    {
        var stack = ui.Box(
                "Item",
                ui.ItemImages(out var images, pictureSize),
                ui.Value(out var amount).Pinned(Anchor.BottomRight, 9, 4)
            )
            .With(new PointerArea(), new UiGroup(), new Item_Master(), new Item_Input(), new Item_Description())
            .With(new Item_Data { amountText = amount }, out var data);
        return stack.With(new InventoryItemRefs { itemData = data, images = images }, out widget);
    }

    /// <summary>An item's picture over its name, for a row of choices.</summary>
    public static SceneObject ItemTile(this Kit ui, out ItemImages images, out Label title) =>
        ui.Tile()
            .Sized(TileWidth, 138)
            .Grow(0)
            .Holding(
                ui.ItemImages(out images, 76).Pinned(Anchor.Top, y: 7),
                ui.Text(out title, TextStyle.Value with { Size = 15, Wraps = true })
                    .Sized(116, 42)
                    .Pinned(Anchor.Bottom, y: 12)
            );

    public static SceneObject InventoryItem() => new Kit().ItemStack(out _);

    public static SceneObject InventorySlot()
    {
        var slot = new Kit().Slot();
        return slot.With(new Inventory_Slot { highlight = slot.Children[0] });
    }
}
