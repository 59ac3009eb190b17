using Corvayne.Content;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>The way into the game, and the pieces of interface that every scene shares.</summary>
internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("boot/title", game => game.Wait(2.5f)),
            new("boot/consent", game => game.Wait(4)),
            new("boot/loading", Loading),
            Notice("boot/cannot_write", "Launch/Unwritable", FileTrouble.Of(new UnauthorizedAccessException())!),
            Notice("boot/already_running", "Launch/Running"),
            Notice(
                "boot/cannot_read",
                "Launch/Unreadable",
                FileTrouble.Of(new UnauthorizedAccessException())!,
                "/home/ann/.local/share/Corvayne/preferences.json"
            ),
            Notice(
                "boot/busy",
                "Launch/Busy",
                new FileTrouble("Launch/Held", "another program holds it"),
                "/home/ann/.local/share/Corvayne/preferences.json"
            ),
            new("shared/dialog", game => game.InTavern().Back().Settle()),
            new("shared/dialog_unsaved", game => SaveFailed(game, everywhere: true).Back().Settle()),
            new("shared/settings", game => game.InTavern().Click("Settings").Settle()),
            new(
                "shared/debug",
                game => game.WithHost(host => host with { DeveloperMode = true }).InTavern().Press(Keys.F1).Settle()
            ),
            new("shared/toast", Toast),
            new("shared/save_failed", game => SaveFailed(game)),
            new("shared/progress_lost", ProgressLost),
            new("shared/progress_earlier", ProgressEarlier),
            new("shared/waiting", Waiting),
        ];

    /// <summary>The window that stands in for the game when it cannot start; best seen at its own size, 800x450.</summary>
    private static Shot Notice(
        string name,
        string term,
        object? reason = null,
        string path = "/home/ann/.local/share/Corvayne"
    ) => Shot.Of(name, () => LaunchNoticeScene.Definition(term, path, reason ?? "").Build().OfType<SceneObject>());

    private static void Loading(Scenario game)
    {
        game.InTavern();
        LoadingScreenManager.LoadScene((int)ScenesEnum.Tavern);
        game.Wait(1.05f);
    }

    private static void Waiting(Scenario game)
    {
        game.InTavern();
        GameManager_Master.Instance!.CallEventShowOverlay(Locale.Text("Common/LoadingAds"));
        game.Wait(1);
    }

    private static void Toast(Scenario game)
    {
        game.InTavern();
        GameManager_Master.Instance!.CallEventShowNotification("Unsorted/CloudSaveError", Colors.orange, 5);
        game.Wait(1);
        // A save, so that the cloud in the corner shows too.
        SocialManager_Master.Instance!.CallEventSaveData();
        game.Step();
    }

    /// <param name="everywhere">The game service's copy cannot be written either, as on a full disk.</param>
    private static Scenario SaveFailed(Scenario game, bool everywhere = false)
    {
        game.ExpectingError("cannot be written").InTavern();
        // A folder in the place of the preferences' draft keeps them from being replaced.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, $"{Prefs.FileName}.new"));
        if (everywhere)
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "game_service", "Corvayne_save.json.new"));
        SocialManager_Master.Instance!.CallEventSaveData();
        return game.Wait(1);
    }

    private static void ProgressLost(Scenario game)
    {
        game.InTavern();
        LocalSave.LossUntold = true;
        game.Wait(1);
    }

    private static void ProgressEarlier(Scenario game)
    {
        game.InTavern();
        LocalSave.EarlierUntold = true;
        game.Wait(1);
    }
}
