using Vornu;

namespace Corvayne;

/// <summary>Offers to quit when the back button has no window left to close.</summary>
public sealed class GameManager_GameQuit : Component
{
    /// <summary>The Android plug-in that ends the application; only an Android host can reach it.</summary>
    private const string QuitPluginClass = "com.corvayne.plugins.QuitPlugin";

    private GameManager_Master game = null!;

    public void ShowQuitDialog()
    {
        if (Screens.BackClosesWindow || Owner.Find<GameManager_LoadScene>() is { IsLeaving: true })
            return;
        game.CallEventShowConfirmationDialog(
            new DialogSettings
            {
                titleText = Locale.Text("Buttons/Quit"),
                // Only true words: after a save that failed, leaving may lose what was not saved.
                dialogText = Locale.Text(LocalSave.IsSaved ? "Dialogs/Confirm quit" : "Dialogs/Confirm quit unsaved"),
                leftButtonText = Locale.Text("Buttons/Yes"),
                leftButtonColor = Colors.orange,
                leftButtonCallBack = Quit,
                rightButtonText = Locale.Text("Buttons/No"),
            }
        );
    }

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable() => game.EventBackButtonClicked += ShowQuitDialog;

    protected override void OnDisable() => game.EventBackButtonClicked -= ShowQuitDialog;

    private static void Quit()
    {
        SocialManager_Master.Instance?.CallEventSaveData();
        IntegrationManager_Master.FirebaseInitialized = false;
        if (App.Services.Find<IJava>() is { } java)
            QuitThroughPlugin(java);
        else
            App.Quit();
    }

    private static void QuitThroughPlugin(IJava java)
    {
        using var plugin = java.Class(QuitPluginClass);
        using var quitter = plugin.Call<IJavaObject>("Instance");
        quitter.Call("AN_Exit");
    }
}
