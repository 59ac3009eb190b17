/*
 * Builds the settings window and installs what works with it. Install puts the window on the
 * stage's canvas, adds the components for settings and for resetting progress to the game object,
 * and then lets DebugPanel add its own window. Build hands the controls to SettingsWindowRefs,
 * while each language button carries its own component for the choice.
 */
namespace Corvayne.Content;

/// <summary>The settings, reached from the tavern and from the pause window.</summary>
public static class SettingsWindow
{
    public const string Name = "Settings";

    public static void Install(Stage stage)
    {
        stage.Canvas.Windows.Holding(Build(stage.Ui));
        stage.Game.With(new GameManager_Settings(), new GameManager_ResetProgress());
        DebugPanel.Install(stage);
    }

    private static SceneObject Build(Kit ui)
    {
        // The order of the dropdown's options matters to code that reads the choice by its
        // position. The language row is made from Locale.Languages, so a language added there gets
        // its button without a change here.
        var window = ui.Window(
            Name,
            width: 900,
            ui.Title("Settings/Title"),
            ui.CloseButton(),
            ui.Row(
                Line(ui, Icons.Music, "Settings/Music", Switch(ui, "MuteMusic", out var music)).Wide(0).Grow(),
                Line(ui, Icons.Sound, "Settings/Sound", Switch(ui, "MuteSound", out var sound)).Wide(0).Grow()
            ),
            Line(
                ui,
                Icons.Alchemy,
                "Settings/PotionBar",
                ui.Dropdown(out var potionBar, "Settings/Left", "Settings/Right", "Settings/Bottom")
            ),
            Line(
                ui,
                Icons.Language,
                "Settings/Language",
                ui.Row(Locale.Languages.Select(language => LanguageButton(ui, language))).Snug()
            ),
            ui.Row(
                ui.Button(out var removeAds, Tone.Primary, "Settings/RemoveAds", "RemoveAds", Icons.NoAds).Grow(),
                ui.Button("Settings/Restore", Tone.Neutral, "RestorePurchaces", Icons.Shop).Grow(),
                ui.Button("Settings/Reset", Tone.Danger, "ResetProgress", Icons.Skull).Grow()
            ),
            ui.Caption(out var version).With(new VersionNumber { versionText = version })
        );
        // A window of switches has no main button; Enter is not to start a purchase from it.
        removeAds.Button.IsDefault = false;
        return window.With(
            new SettingsWindowRefs
            {
                musicSwitchButton = music,
                soundSwitchButton = sound,
                removeAdsButton = removeAds.Button,
                potionPanelPositionDropdown = potionBar,
                settingsWindow = window.Get<UiElement>(),
            }
        );
    }

    private static SceneObject Line(Kit ui, Sprite icon, string term, SceneObject control) =>
        ui.ListRow(ui.Icon(icon), ui.Value(term), ui.Spacer(), control);

    private static SceneObject Switch(Kit ui, string name, out SwitchButton switchButton)
    {
        var control = ui.Switch(out var whileOn, out var whileOff);
        // Both faces of the switch carry the same object name, and SwitchButton gets it too. Code
        // that goes by the button's name then sees one control, whichever face is showing, so the
        // three must stay equal.
        whileOn.Owner.Name = whileOff.Owner.Name = name;
        switchButton = new SwitchButton
        {
            leftButton = whileOn,
            rightButton = whileOff,
            uiButtonName = name,
            switchSound = Assets.Get<SoundClip>("Switch"),
        };
        return control.With(switchButton);
    }

    private static SceneObject LanguageButton(Kit ui, Language language)
    {
        var button = ui.Button(out var parts).Sized(180, 56);
        // Set as plain text and not as a term, so that each language keeps its own name whatever
        // language is in use.
        parts.Caption.Text = language.OwnName;
        // The lit element is the button itself, which turns moss green while its toggle is
        // pressed.
        var lit = new ToggleButton.ToggleElement
        {
            element = button,
            changeColor = true,
            pressedColor = Palette.Moss,
        };
        // A click does not flip the toggle; it only calls SelectLanguage, and the lit state has to
        // be set from elsewhere. Otherwise a second click on the current language would put its
        // light out.
        return button
            .With(new ToggleButton { toggleElements = [lit], canToogleByClick = false })
            .With(new LanguageButton { languageCode = language.Code }, out var chooser)
            .OnClick(chooser.SelectLanguage);
    }
}
