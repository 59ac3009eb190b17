/*
 * Builds the title canvas and passes its icons, caption, bar, curtain, camera and listener to
 * LoadingScreenManager, which runs the screen. The caption is tied to the icons: showing the busy
 * one starts the spelling, and showing the done one completes the text at once. Whoever swaps the
 * icons thus also controls the caption.
 */
namespace Corvayne.Content;

/// <summary>The title painting with a progress bar, shown while a level is built.</summary>
public static class LoadingScene
{
    /// <summary>Shared among the caption's ten or so letters: it rests for over a second between spellings.</summary>
    private const float SpellingDuration = 12;

    public static IEnumerable<SceneObject> Build()
    {
        var ui = new Kit();
        var canvas = new SceneCanvas();
        // One instance serves the caption that carries it and the callbacks of both icons, so it
        // is made before any of them.
        var spelling = new TextRevealEffect();
        canvas.Hud.Holding(
            ui.TitleBackdrop(),
            ui.Vignette(Palette.Night),
            ui.Logo(),
            ui.Heading(out var caption, "Unsorted/Loading").Pinned(Anchor.Bottom, y: 100).With(spelling),
            ui.ProgressBar(out var bar, Palette.Orange, width: 560)
                .Pinned(Anchor.Bottom, y: 32)
                .Holding(
                    ui.Icon(out var busy, Icons.Miles, 60)
                        .Pinned(Anchor.Left, x: -44)
                        .With(new WhenShown(() => spelling.ShowText(showDelay: 0, alpha: 1, SpellingDuration))),
                    ui.Icon(out var done, Icons.Sword, 60)
                        .Pinned(Anchor.Left, x: -44)
                        .With(new WhenShown(spelling.ShowTextInstant))
                        .SwitchedOff()
                )
        );
        canvas.Overlay.Holding(ui.Curtain(Color.Black).With(new UiGroup(), out var fade));
        // The listener is attached in a call of its own because the manager's initialiser in the
        // next one already needs it.
        yield return canvas
            .Root.With(new SoundListener(), out var listener)
            .With(
                new LoadingScreenManager
                {
                    loadingIcon = busy,
                    loadingDoneIcon = done,
                    loadingTextLocalize = caption,
                    progressBar = bar,
                    fadeOverlay = fade,
                    mainCanvas = canvas.Hud,
                    loadingScreenCamera = canvas.Camera,
                    audioListener = listener,
                }
            );
    }
}
