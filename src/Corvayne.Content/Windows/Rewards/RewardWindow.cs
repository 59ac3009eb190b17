/*
 * Builds the window that presents a single prize. The item's object carries the Item_Master and
 * Item_Data through which a prize is described, and WinRewardWindowRefs gives access to it along
 * with the texts and the Continue button, the one button placed here.
 */
namespace Corvayne.Content;

/// <summary>Presents one prize, under a shower of confetti.</summary>
public static class RewardWindow
{
    public const string Name = "Reward";

    public static SceneObject Build(Kit ui)
    {
        var window = ui.Window(
            Name,
            width: 600,
            ui.Title(out var title),
            ui.Stack(
                300,
                230,
                ui.Glow(Palette.Orange.WithAlpha(0.5f), 320),
                ui.Rays(Palette.Gold.WithAlpha(0.6f), 330),
                ui.ItemImages(out var images, 200).With(new Item_Master()).With(new Item_Data(), out var data),
                ui.Text(out var count, TextStyle.Display with { Size = 50 }).Pinned(Anchor.Bottom, y: -14)
            ),
            ui.Heading(out var itemName).Sized(500, 36),
            ui.Paragraph(out var text),
            ui.Row(ui.Button(out var next, Tone.Primary, "Buttons/Continue").Wide(260))
        );
        var element = window.Get<UiElement>();
        // Added after the panel, so the confetti falls in front of it. The handler is permanent
        // and waits for the end of the entrance, so the burst comes again whenever a showing
        // finishes.
        window.Holding(ui.Effect("rewards/confetti", out var confetti).At(0, 60));
        element.ShowFinished.AddPermanent(() => confetti.Play());
        return window.With(
            new WinRewardWindowRefs
            {
                continueButton = next.Button,
                inventoryItem = data.Owner.Add(new InventoryItemRefs { itemData = data, images = images }),
                itemNameText = itemName,
                rewardCountText = count,
                rewardText = text,
                rewardTitleText = title,
            }
        );
    }
}
