namespace Corvayne.Content;

/// <summary>What the tavern and the levels share: scene changes, the router, sound, dialogs, toasts and overlays.</summary>
public static class CoreArea
{
    public static void Install(Stage stage)
    {
        var ui = stage.Ui;
        stage.Hub<Analytics_Master>();
        stage.Game.With(
            new GameManager_ScreenHooks(),
            new GameManager_Buttons(),
            new GameManager_LoadScene(),
            new GameManager_ConfirmationDialog(),
            new GameManager_Notification { notificationPrefab = new Template("Toast", ui.Notice) },
            new GameManager_Overlay(),
            new GameManager_FloatingText(),
            new GameManager_Audio(),
            new SoundManager_LevelSounds()
        );
        if (stage.IsTavern)
            stage.Game.Add(new GameManager_GameQuit());
        stage.Canvas.Dialogs.Holding(SharedWindows.Confirmation(ui));
        stage.Canvas.Overlay.Holding(SharedWindows.WaitingOverlay(ui), SharedWindows.LoadOverlay(ui));
    }

    /// <summary>Tunes end on a chord that rings out, so the next one follows after only a breath.</summary>
    public static void InstallMusic(Stage stage, params SoundClip[] tunes) =>
        stage.Game.Add(
            new SoundManager_LevelMusic
            {
                music = tunes,
                musicMixDuration = 1.5f,
                musicStartDuration = 0.5f,
            }
        );
}
