/*
 * Builds the window that shows one item, with its pictures beside its level, description, bonus,
 * features and price. Build leaves all of these empty and hands them on in ItemDescrWindowRefs, so
 * one window can serve different items. Close is attached to both buttons beforehand, which makes
 * either of them end the window whatever else it is given to do.
 */
namespace Corvayne.Content;

/// <summary>An item close up, for the bag and for the shop.</summary>
public static class ItemDescriptionWindow
{
    /// <summary>
    /// Serves both to build the window and to find it again in Close, so the two cannot drift
    /// apart.
    /// </summary>
    public const string Name = "ItemDescription";

    public static SceneObject Build(Kit ui)
    {
        // The features' style is derived from this one, so a change of size here reaches them too.
        var body = TextStyle.Body with { Size = 24 };
        var feature = body with { Color = Palette.Green };
        // No height is given, unlike in the bag's and the brewing windows, as the texts differ in
        // length from item to item.
        var window = ui.Window(
            Name,
            width: 720,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Row(
                ui.Stack(
                    210,
                    210,
                    ui.Rays(Palette.Gold.WithAlpha(0.35f), 250),
                    ui.Glow(Palette.Ivory.WithAlpha(0.3f), 220),
                    ui.ItemImages(out var images, 176)
                ),
                ui.Well(
                        ui.Heading(out var level),
                        ui.Text(out var description, body),
                        ui.Text(out var bonus, body),
                        ui.Text(out var feature1, feature),
                        ui.Text(out var feature2, feature),
                        ui.Price(out var price, out var coin, Icons.Gold)
                    )
                    .GrowDown()
            ),
            // The second is the action that the window was opened for, Buy or Close; the first only ever sells.
            ui.Row(ui.Button(out var first).OnClick(Close), ui.Button(out var second).OnClick(Close).ByDefault())
        );
        price.FontSize = 28;
        // Button1 is the left one and button2 the right one, which is also the default. Swapping
        // them here would swap the actions that they are given.
        return window.With(
            new ItemDescrWindowRefs
            {
                titleText = title,
                itemImages = images,
                priceText = price,
                coinImage = coin,
                levelText = level,
                descriptionText = description,
                bonusText = bonus,
                feature1Text = feature1,
                feature2Text = feature2,
                button1 = first.Button,
                button1Top = first.Face,
                button1Text = first.Caption,
                button2 = second.Button,
                button2Top = second.Face,
                button2Text = second.Caption,
            }
        );
    }

    /// <summary>
    /// Looks the window up at the click, because the handler is attached while the window's
    /// arguments are still being built and there is no window to refer to yet. It relies on Screens
    /// knowing a window by this name.
    /// </summary>
    private static void Close() => Screens.Close(Screens.Find(Name)!);
}
