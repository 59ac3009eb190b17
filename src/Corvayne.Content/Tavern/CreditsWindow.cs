/*
 * Builds the credits dialog and wires its rolling text to the window's closing. Build makes the
 * text before the box, because the roll is later attached to that same text object and writes
 * through its label. The close button, version label and credits data all go to the one
 * CreditsAnimation.
 */
namespace Corvayne.Content;

/// <summary>The credits, which roll over the darkened title painting.</summary>
public static class CreditsWindow
{
    public const string Name = "Credits";

    public static void Install(Stage stage) => stage.Canvas.Dialogs.Holding(Build(stage.Ui));

    private static SceneObject Build(Kit ui)
    {
        var credits = Assets.Get<Credits>("game");
        var text = ui.Text(out var lines, TextStyle.Body with { Size = 27, Color = Palette.Ivory, Outline = 0.06f });
        var window = ui.Box(
            Name,
            ui.TitleBackdrop(),
            ui.Curtain(Palette.Dim),
            text.Named("Roll").Wide(820).Pinned(Anchor.Top),
            ui.EdgeFades(Palette.Night, 150),
            ui.Vignette(Palette.Night),
            ui.Value(out var version).Reading("Corvayne {0}, {1}").InCorner(Anchor.BottomLeft),
            ui.CloseButton(out var close).InCorner(Anchor.TopRight)
        );
        var roll = new CreditsAnimation
        {
            finishButton = close.Button,
            creditsText = lines,
            versionText = version,
            authors = credits.Authors,
            musicTracks = credits.Tracks,
            licenseText = credits.MusicLicence,
        };
        text.With(new PointerArea(), roll);
        var element = window.Add(new UiElement { Modal = true, Entrance = Entrance.Fade });
        // The roll also hears of the closing from the window's element, as soon as hiding starts,
        // and not only through its finish button.
        element.HideStarted.AddPermanent(roll.OnMenuButtonClick);
        return window;
    }
}
