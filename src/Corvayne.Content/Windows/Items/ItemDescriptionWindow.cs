namespace Corvayne.Content;

/// <summary>An item close up, for the bag and for the shop.</summary>
public static class ItemDescriptionWindow
{
    public const string Name = "ItemDescription";

    public static SceneObject Build(Kit ui)
    {
        var feature = TextStyle.Body with { Color = Palette.Green };
        var window = ui.Window(
            Name,
            width: 720,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Row(
                ui.Stack(180, 180, ui.Rays(Palette.Gold.WithAlpha(0.35f), 230), ui.ItemImages(out var images, 144)),
                ui.Column(
                    ui.Heading(out var level),
                    ui.Paragraph(out var description),
                    ui.Paragraph(out var bonus),
                    ui.Text(out var feature1, feature),
                    ui.Text(out var feature2, feature),
                    ui.Price(out var price, out var coin, Icons.Gold)
                )
            ),
            ui.Row(ui.Button(out var first).OnClick(Close), ui.Button(out var second).OnClick(Close))
        );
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

    private static void Close() => Screens.Close(Screens.Find(Name)!);
}
