/*
 * Puts the lair and a canvas side by side and joins them through IntroStory, which gets the set,
 * the narrator, the curtain and the logo. The canvas parts are therefore built first, and the
 * finished script is then attached to their frame together with the button that skips it.
 */
namespace Corvayne.Content;

/// <summary>How it all began, told in twenty seconds.</summary>
public static class IntroScene
{
    private const float BarHeight = 76;

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Scene")
            .With(SettingsFiles.ForScene(), new Analytics_Master())
            .With(ServicesArea.Sinks());
        var lair = new Lair();
        yield return lair.Root;

        var ui = new Kit();
        var canvas = new SceneCanvas();
        // Made ahead of the frame because the lower bar's text carries it and the story drives the
        // same instance.
        var narrator = new TextRevealer
        {
            charsPerSecond = 60,
            smoothSeconds = 0.15f,
            numCharactersFade = 6,
            nextParagraphDelay = 0,
        };
        // Later children lie over earlier ones, so the logo, the bars with the narration and the
        // skip button stay visible when the curtain is black.
        var frame = ui.Box(
            "Story",
            ui.Vignette(Palette.Night),
            ui.Curtain(Color.Black).Giving(out Image curtain),
            ui.Picture(Kit.LogoArt, 760, 358).Named("Logo").Giving(out Image logo),
            Bar(ui, Anchor.Top),
            Bar(ui, Anchor.Bottom)
                .Holding(ui.Text(TextStyle.Body with { Size = 26 }).Filling(Space.Small).With(narrator)),
            ui.Button(out var skip, Tone.Primary, "Intro/Leave", "Skip", Icons.Tavern)
                .Wide(260)
                .Pinned(Anchor.TopRight, Space.Medium, 6)
                .AsElement(out _)
        );
        var story = new IntroStory(lair, narrator, curtain, logo).Script();
        canvas.Hud.Holding(
            frame.With(
                story,
                new SkipIntro
                {
                    playableDirector = story,
                    showSkipButton = true,
                    skipButton = skip.Button,
                }
            )
        );
        yield return canvas.Root;
    }

    private static SceneObject Bar(Kit ui, Vector2 edge) =>
        ui.Curtain(Color.Black).Named("Bar").Pinned(edge).Sized(Screen.Width, BarHeight);
}
