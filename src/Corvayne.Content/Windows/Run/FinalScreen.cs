/*
 * Builds the closing picture, with its text and a button, as a full-screen modal that fades in
 * over 1.2 seconds. The object is returned switched off while its UiElement has StartsHidden
 * false, so switching the object on is what brings the screen up.
 */
namespace Corvayne.Content;

/// <summary>The morning after the last level.</summary>
public static class FinalScreen
{
    public const string Name = "Final";

    /// <summary>
    /// The column is pinned 56 from the right edge and is 470 wide, which leaves the left of the
    /// painting clear for the flickering glow, set left of the centre at (-130, -20).
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Curtain(Palette.Night)
            .Named(Name)
            .Holding(
                ui.Picture(Assets.Get<Sprite>("ending/dawn"), Screen.Width, Screen.Height),
                ui.Glow(Palette.Gold.WithAlpha(0.25f), 620).At(-130, -20).With(new Flickering()),
                ui.Column(
                        ui.Text(TextStyle.Display with { Size = 54 }, "Run/FinalTitle").Sized(470, 70),
                        ui.Card(ui.Text(TextStyle.Ink, "Run/FinalText")).Padded(new Insets(32, 28, 32, 32)),
                        // Unnamed: its click leads on to the results already, and a routed name would show them again.
                        ui.Button("Buttons/Continue", Tone.Primary).ByDefault().Wide(260)
                    )
                    .Spaced(Space.Medium)
                    .Wide(470)
                    .Pinned(Anchor.Right, 56)
            )
            .With(
                new UiElement
                {
                    Modal = true,
                    StartsHidden = false,
                    Entrance = Entrance.Fade,
                    ShowSeconds = 1.2f,
                }
            )
            .SwitchedOff();
}
