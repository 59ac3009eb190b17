/*
 * Drives the dialog, toast, overlay and floating texts that other screens request through the
 * events of GameManager_Master. The tests concentrate on requests that overlap: a second one made
 * while the first is still shown or fading, or a second press on a closing dialog. Waits are
 * chosen to fall on either side of a fade or a display time.
 */
namespace Corvayne.Tests;

public sealed class SharedInterfaceTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InTavern();

    private static GameManager_Master Hub => GameManager_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_takes_one_answer_and_leaves_the_window_under_it_to_the_back_button()
    {
        var (stale, answers) = (0, 0);
        game.Click("Settings").Settle();
        Hub.CallEventShowConfirmationDialog(
            new DialogSettings { rightButtonText = "Old", rightButtonCallBack = () => stale++ }
        );
        // The second request replaces the first before it is answered, so the first callback must
        // never run.
        Hub.CallEventShowConfirmationDialog(
            new DialogSettings { rightButtonText = "Agree", rightButtonCallBack = () => answers++ }
        );
        var dialog = SceneReferences.Require<ConfirmationWindowRefs>();
        game.Settle();
        // No left button was described, so that button is hidden.
        Assert.False(dialog.button1.Owner.IsActive);

        game.Click("Agree");
        // Presses the button again while the dialog is closing; the answer must still be counted
        // once. The single Back that follows must close the settings and not bring up the question
        // about quitting.
        dialog.button2.Click();
        game.Settle().Back().Settle();
        Assert.Equal((0, 1), (stale, answers));
        Assert.False(game.IsOpen("Settings") || game.IsOpen("Confirmation"));
    }

    [Fact]
    public void A_toast_shows_its_term_translated_and_leaves()
    {
        Hub.CallEventShowNotification("Dialogs/Confirm quit", Colors.orange, 2);
        Assert.True(game.Wait(1).Sees("Leave the game?"));
        // Three seconds have passed in all, beyond the two the toast was given.
        Assert.False(game.Wait(2).Sees("Leave the game?"));
    }

    [Fact]
    public void An_overlay_shown_while_the_last_one_fades_stays()
    {
        Hub.CallEventShowOverlay("First");
        Hub.CallEventHideOverlay();
        // The first overlay is still fading here. If the end of that fade switched the overlay
        // off, the second text would vanish with it.
        game.Wait(0.2f);
        Hub.CallEventShowOverlay("Second");
        Assert.True(game.Wait(1).Sees("Second"));
        Hub.CallEventHideOverlay();
        Assert.True(game.Wait(0.6f).CanClick("Settings"));
    }

    [Fact]
    public void A_floating_text_pushes_the_one_before_it_along_and_both_go_back_to_the_pool()
    {
        var parent = Canvas.Master.Owner;
        foreach (var text in new[] { "older", "newer" })
        {
            Hub.CallEventShowFloatingText(
                new FloatingText
                {
                    text = text,
                    color = Color.White,
                    parentTransform = parent,
                    moveDirection = FloatingText.Direction.Bottom,
                }
            );
        }
        // Both texts were requested in the same frame, so without the push they would lie on top
        // of each other.
        game.Wait(1);
        var shown = parent.FindAllInChildren<FloatingTextRefs>();
        // Moving down, the earlier text must be 50 units times its scale below the later one.
        Assert.Equal(-50 * shown[0].textScale, shown[0].Owner.LocalPosition.Y - shown[1].Owner.LocalPosition.Y, 0.01f);
        game.Wait(2.1f);
        Assert.Empty(parent.FindAllInChildren<FloatingTextRefs>());
    }
}
