/*
 * Yields three roots in turn: the scene's own object with settings and analytics, the lasting
 * services, and the title canvas. The title passes its backdrop, vignette, caption and consent
 * window to LoadFirstScene, which takes over from there. Build is an iterator, so nothing is made
 * until the caller enumerates it, and a second enumeration would build everything again.
 */
namespace Corvayne.Content;

/// <summary>The first scene: the title, the consent screen, and the services that last for the whole game.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Scene")
            .With(SettingsFiles.ForScene(), new ApplyGameSettings(), new Analytics_Master())
            .With(ServicesArea.Sinks(startServices: true));
        yield return LastingServices();
        yield return Title(new Kit());
    }

    /// <summary>
    /// The services are children of the one object that carries DontDestroyGlobalManagers, so a new
    /// service meant to outlive this scene belongs in this list.
    /// </summary>
    private static SceneObject LastingServices() =>
        new SceneObject("GlobalManagers")
            .With(new DontDestroyGlobalManagers())
            .Holding(
                new SceneObject("Sound").With(new SoundManager()),
                new SceneObject("Timers").With(new TimerManager()),
                new SceneObject("Items").With(new ItemsDatabase()),
                new SceneObject("Purchases").With(new IAPManager()),
                ServicesArea.Lasting(),
                AdServices.Build(),
                SocialServices.Build()
            );

    private static SceneObject Title(Kit ui)
    {
        var canvas = new SceneCanvas();
        canvas.Hud.Holding(
            ui.TitleBackdrop().Giving(out Image backdrop),
            ui.Vignette(Palette.Night).Giving(out Image vignette),
            ui.Logo(),
            ui.Heading(out var caption, "Unsorted/Loading").Pinned(Anchor.Bottom, y: 100)
        );
        // The consent window has to be built before LoadFirstScene is created below, which needs
        // both the window and its button.
        canvas.Windows.Holding(Consent(ui, out var accept).As(out var consent));
        return canvas.Root.With(
            new LoadFirstScene
            {
                logoBackground = backdrop,
                logoVignette = vignette,
                loadingText = caption,
                gdprObject = consent,
                gdprAcceptButton = accept,
            }
        );
    }

    private static SceneObject Consent(Kit ui, out Button accept)
    {
        var panel = ui.Frame(
                ui.Heading("Consent/Title"),
                ui.Text(TextStyle.Body with { Size = 19 }, "Consent/Text"),
                PrivacyLink(ui, ServiceSettings.Read().PrivacyUrl),
                ui.Row(ui.Checkbox(out var agree, "Consent/Agree").Named("Agree").Wide(330)),
                ui.Button(out var proceed, Tone.Primary, "Buttons/Continue").ByDefault()
            )
            .Wide(620)
            .Spaced(Space.Small)
            .Pinned(Anchor.BottomRight, 36, Space.Medium);
        // The same button goes to two components: AcceptPrivacyPolicy below, together with the
        // checkbox, and LoadFirstScene by way of the out parameter. Replacing the button means
        // that both must get the new one.
        accept = proceed.Button;
        return panel
            .Named("Consent")
            .With(
                new UiElement
                {
                    Modal = true,
                    StartsHidden = false,
                    Entrance = Entrance.FromBottom,
                },
                new AcceptPrivacyPolicy { continueButton = accept, acceptToggle = agree }
            );
    }

    /// <summary>
    /// Without an address the line is switched off and not left out, so the frame in Consent gets
    /// an object to hold either way.
    /// </summary>
    private static SceneObject PrivacyLink(Kit ui, string link)
    {
        var line = ui.Text(TextStyle.Caption)
            .Reading(Locale.Format("Links/PrivacyLine", link))
            .With(new OpenHyperlinks());
        return link == "" ? line.SwitchedOff() : line;
    }
}
