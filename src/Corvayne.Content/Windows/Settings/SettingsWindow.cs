namespace Corvayne.Content;

/// <summary>The settings, reached from the tavern and from the pause window.</summary>
public static class SettingsWindow
{
    public const string Name = "Settings";

    public static void Install(Stage stage)
    {
        stage.Canvas.Windows.Holding(Build(stage.Ui));
        stage.Game.With(new GameManager_Settings(), new GameManager_ResetProgress());
    }

    private static SceneObject Build(Kit ui)
    {
        var window = ui.Window(
            Name,
            width: 820,
            ui.Title("Settings/Title"),
            ui.CloseButton(),
            Line(ui, Icons.Music, "Settings/Music", Switch(ui, "MuteMusic", out var music)),
            Line(ui, Icons.Sound, "Settings/Sound", Switch(ui, "MuteSound", out var sound)),
            Line(
                ui,
                Icons.Alchemy,
                "Settings/PotionBar",
                ui.Dropdown(out var potionBar, "Settings/Left", "Settings/Right", "Settings/Bottom")
            ),
            ui.Row(
                ui.Button(out var removeAds, Tone.Primary, "Settings/RemoveAds", "RemoveAds", Icons.NoAds).Grow(),
                ui.Button("Settings/Restore", Tone.Neutral, "RestorePurchaces", Icons.Shop).Grow(),
                ui.Button("Settings/Reset", Tone.Danger, "ResetProgress", Icons.Skull).Grow()
            )
        );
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

    private static SceneObject Switch(Kit ui, string name, out SwitchButton switchButton) =>
        ui.Switch(out var whileOn, out var whileOff)
            .With(
                new SwitchButton
                {
                    leftButton = whileOn.Owner.Named(name).Get<Button>(),
                    rightButton = whileOff.Owner.Named(name).Get<Button>(),
                    uiButtonName = name,
                    switchSound = Assets.Get<SoundClip>("Switch"),
                },
                out switchButton
            );
}
