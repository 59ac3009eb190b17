/*
 * Builds interface pieces that belong to no single feature: a confirmation, a waiting overlay, a
 * scene fade and floating text. Each method returns a scene object with a Refs component that
 * holds the parts to be filled or animated later.
 */
namespace Corvayne.Content;

/// <summary>The pieces of interface that every feature borrows.</summary>
public static class SharedWindows
{
    /// <summary>
    /// Texts and click handlers are left open here. The right button is the primary one and becomes
    /// button2, so the confirming choice belongs there.
    /// </summary>
    public static SceneObject Confirmation(Kit ui) =>
        ui.Window(
                "Confirmation",
                width: 640,
                ui.Title(out var title),
                ui.Paragraph(out var text),
                ui.Spacer(Space.Tiny),
                ui.Row(ui.Button(out var left), ui.Button(out var right, Tone.Primary))
            )
            .With(
                new ConfirmationWindowRefs
                {
                    titleText = title,
                    confirmationText = text,
                    button1 = left.Button,
                    button1Text = left.Caption,
                    button1Top = left.Face,
                    button2 = right.Button,
                    button2Text = right.Caption,
                    button2Top = right.Face,
                }
            );

    /// <summary>
    /// The curtain is handed on separately from the message, so that either can be changed without
    /// the other.
    /// </summary>
    public static SceneObject WaitingOverlay(Kit ui) =>
        ui.Curtain(Palette.Night)
            .Named("Waiting")
            .Giving(out Image curtain)
            .Holding(ui.Heading(out var message))
            .With(new ScreenOverlayRefs { screenOverlay = curtain, overlayText = message });

    /// <summary>
    /// The group lies on the curtain's own object, so its alpha fades the black as a whole.
    /// </summary>
    public static SceneObject LoadOverlay(Kit ui) =>
        ui.Curtain(Color.Black)
            .Named("Scene fade")
            .With(new UiGroup(), out var group)
            .With(new LoadOverlayRefs { loadOverlayCanvasGroup = group });

    /// <summary>Built at half size, because it is shown at twice the size that it is built at.</summary>
    public static SceneObject FloatingText() =>
        new Kit()
            .Value(out var text)
            .Pinned(Anchor.Center)
            .With(new FloatingTextRefs { text = text, textScale = 0.5f });
}
