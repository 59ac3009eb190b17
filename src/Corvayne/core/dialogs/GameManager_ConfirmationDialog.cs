/*
 * Fills one shared window from a DialogSettings and opens it whenever the hub raises
 * EventShowConfirmationDialog. OnWake has to find the hub and the window before OnEnable
 * subscribes. There is no queue: a later request overwrites the texts and click handlers of an
 * earlier one. Both buttons end in Answer, which closes the window and then runs the callback of
 * the clicked side.
 */
namespace Corvayne;

/// <summary>The two-button dialog that every feature asks its questions with. It takes one answer for each opening.</summary>
public sealed class GameManager_ConfirmationDialog : Component
{
    private GameManager_Master game = null!;
    private ConfirmationWindowRefs confirmationWindowRefs = null!;
    private UiElement conWinUIElement = null!;

    public void ShowConfirmationDialog(DialogSettings dialogSettings)
    {
        var window = confirmationWindowRefs;
        window.titleText.Text = dialogSettings.titleText ?? "";
        window.confirmationText.Text = dialogSettings.dialogText ?? "";

        // Set for either outcome, so that a button hidden by one request comes back for the next
        // one that has a text.
        window.button1.Owner.SetActive(!string.IsNullOrEmpty(dialogSettings.leftButtonText));
        window.button1Text.Text = dialogSettings.leftButtonText ?? "";
        SetUp(
            window.button1,
            window.button1Top,
            dialogSettings.leftButtonColor,
            () => button1Click(dialogSettings.leftButtonCallBack)
        );
        window.button2Text.Text = dialogSettings.rightButtonText ?? "";
        SetUp(
            window.button2,
            window.button2Top,
            dialogSettings.button2Color,
            () => button2Click(dialogSettings.rightButtonCallBack)
        );

        Screens.Open(conWinUIElement);
    }

    public void button1Click(Action? callback) => Answer(callback);

    public void button2Click(Action? callback) => Answer(callback);

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        confirmationWindowRefs = SceneReferences.Require<ConfirmationWindowRefs>();
        conWinUIElement = confirmationWindowRefs.Owner.Get<UiElement>();
    }

    protected override void OnEnable() => game.EventShowConfirmationDialog += ShowConfirmationDialog;

    protected override void OnDisable() => game.EventShowConfirmationDialog -= ShowConfirmationDialog;

    private static void SetUp(Button button, Image face, Color tint, Action onClick)
    {
        if (tint != Color.Black)
            face.Color = tint;
        // The window is reused, so without this a click would also run the handlers of earlier
        // dialogs.
        button.Clicked.Clear();
        button.Clicked.Add(onClick);
    }

    private void Answer(Action? callback)
    {
        // A further click that arrives once the window is hidden must not run a callback again.
        if (!conWinUIElement.IsVisible)
            return;
        // Closed before the callback runs, because the callback may open a new question in this
        // same window, which a later close would take away.
        Screens.Close(conWinUIElement);
        callback?.Invoke();
    }
}
