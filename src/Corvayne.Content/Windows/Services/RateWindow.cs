/*
 * Builds the window that asks for a rating, under an arch of five stars. Only the later button
 * acts by itself, by going back; the other two are handled through RateWindowRefs.
 */
namespace Corvayne.Content;

/// <summary>Asks whether the player likes the game.</summary>
public static class RateWindow
{
    public const string Name = "Rate";

    public static SceneObject Build(Kit ui)
    {
        // The places run from -2 to 2. The middle star is 124 in size at (0, 14) and upright;
        // place 1 is 104 at (115, 3), turned by -11; place 2 is 84 at (216, -30), turned by -22.
        // Negative places mirror x and the turn.
        var window = ui.Window(
            Name,
            width: 800,
            ui.Title("Rate/Title"),
            ui.CloseButton(),
            ui.Stack(
                600,
                170,
                [
                    ui.Glow(Palette.Gold.WithAlpha(0.4f), 300).Wide(620),
                    .. Enumerable.Range(-2, 5).Select(place => Star(ui, place)),
                ]
            ),
            ui.Paragraph("Rate/Text"),
            ui.Spacer(Space.Tiny),
            ui.Row(
                ui.Button(out var never, Tone.Neutral, "Rate/Never").Wide(210),
                ui.Button(out var later, Tone.Neutral, "Rate/Later").Wide(190).OnClick(Screens.GoBack),
                ui.Button(out var rate, Tone.Primary, "Rate/Rate", icon: Icons.Star).Wide(270)
            )
        );
        return window.With(
            new RateWindowRefs
            {
                buttonNever = never.Button,
                buttonLater = later.Button,
                buttonRate = rate.Button,
                rateWindow = window.Get<UiElement>(),
            }
        );
    }

    /// <summary>One of an arch of stars, by its place from the middle.</summary>
    private static SceneObject Star(Kit ui, int place) =>
        ui.Icon(Icons.Star, 124 - 20 * Math.Abs(place))
            .Pinned(Anchor.Center, place * (122 - 7 * Math.Abs(place)), 14 - 11 * place * place)
            .Turned(-11 * place);
}
