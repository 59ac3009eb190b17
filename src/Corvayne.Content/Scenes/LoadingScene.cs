namespace Corvayne.Content;

/// <summary>The title painting with a progress bar, shown while a level is built.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var ui = new Kit();
        var canvas = new SceneCanvas();
        canvas.Hud.Holding(
            ui.TitleBackdrop(),
            ui.Vignette(Palette.Night),
            ui.Logo(),
            ui.Heading(out var caption, "Unsorted/Loading").Pinned(Anchor.Bottom, y: 100),
            ui.ProgressBar(out var bar, Palette.Orange, width: 560)
                .Pinned(Anchor.Bottom, y: 32)
                .Holding(
                    ui.Icon(out var busy, Icons.Miles, 60).Pinned(Anchor.Left, x: -44),
                    ui.Icon(out var done, Icons.Sword, 60).Pinned(Anchor.Left, x: -44)
                )
        );
        canvas.Overlay.Holding(ui.Curtain(Color.Black).With(new UiGroup(), out var fade));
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
