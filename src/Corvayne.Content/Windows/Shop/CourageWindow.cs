/*
 * Builds the window that shows how much courage there is and offers a refill for a video or for
 * crystals. Build catches the labels and buttons as out variables and puts them in a
 * CourageWindowRefs on the window. Title, description and count stay without text here, and no
 * button is given an action: both are left to the code that uses those refs.
 */
namespace Corvayne.Content;

/// <summary>Explains courage, and sells a refill to a player who is short of it.</summary>
public static class CourageWindow
{
    public const string Name = "Courage";

    public static SceneObject Build(Kit ui)
    {
        var window = ui.Window(
            Name,
            width: 740,
            ui.Title(out var title),
            ui.CloseButton(),
            ui.Row(
                    ui.Stack(
                        210,
                        210,
                        ui.Rays(Palette.Orange.WithAlpha(0.45f), 290),
                        ui.Icon(Icons.Courage, 190),
                        ui.Text(out var count, TextStyle.Display).Pinned(Anchor.BottomRight, 8)
                    ),
                    ui.Paragraph(out var description).Aligned(Anchor.Left)
                )
                .Spaced(Space.Large),
            ui.Row(
                ui.Button(out var video, Tone.Neutral, "Buttons/ButtonViewAds", icon: Icons.Video)
                    .Named("Refill for a video")
                    .Wide(280),
                ui.ButtonOf(
                        out var crystals,
                        Tone.Primary,
                        ui.Text(TextStyle.Button, "Courage/Refill"),
                        ui.Price(out var price, Icons.Crystal)
                    )
                    .Named("Refill for crystals")
                    .Wide(280)
            ),
            // Short of courage, the player chooses how to pay, and Enter is not to choose crystals for him.
            ui.Row(ui.Button(out var close, Tone.Primary, "Buttons/Close", Screens.BackButtonName).ByDefault())
        );
        // The price is written once, as the window is built, and its label is not among the refs,
        // so they offer no way to change it later.
        price.Text = $"{GameManager_Courage.COURAGE_PRICE}";
        // ButtonOf gives the button itself, while Button gives an object that holds it, hence
        // .Button on two of the three.
        return window.With(
            new CourageWindowRefs
            {
                courageWindow = window.Get<UiElement>(),
                courageTitleText = title,
                couragePotionDescription = description,
                couragePotionCountText = count,
                replenishForCrystalsButton = crystals,
                replenishForAdsButton = video.Button,
                closeButton = close.Button,
            }
        );
    }
}
