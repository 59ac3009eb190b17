namespace Corvayne.Content;

/// <summary>
/// The one screen of a game that cannot start: what stands in the way, and a button that closes it. It fills a small
/// window, in which its dialog appears at the size that the game's dialogs have in a window of the canvas's size.
/// </summary>
public static class LaunchNoticeScene
{
    public const string Name = "Launch notice";
    public const int WindowWidth = 800;
    public const int WindowHeight = WindowWidth * Screen.Height / Screen.Width;
    public const string TitleTerm = "Launch/Title";

    private const float DialogWidth = 640;

    /// <param name="term">The text of the message, with its {0}, {1}, … filled in from the values.</param>
    public static SceneDefinition Definition(string term, params object[] values) =>
        new(Name, () => Build(Locale.Format(term, values)));

    private static IEnumerable<SceneObject> Build(string message)
    {
        var ui = new Kit();
        var canvas = new SceneCanvas();
        canvas.Hud.Holding(ui.TitleBackdrop(), ui.Vignette(Palette.Night));
        canvas.Windows.Holding(
            ui.Box(
                    "Enlarged",
                    ui.Window(
                            Name,
                            DialogWidth,
                            ui.Title(TitleTerm),
                            ui.Text(TextStyle.Body).Reading(message),
                            ui.Spacer(Space.Tiny),
                            ui.Button(out _, Tone.Primary, "Buttons/Close", Screens.BackButtonName)
                        )
                        .Adjusting<UiElement>(window => window.StartsHidden = false)
                )
                .Scaled((float)Screen.Width / WindowWidth)
        );
        yield return canvas.Root;
    }
}
