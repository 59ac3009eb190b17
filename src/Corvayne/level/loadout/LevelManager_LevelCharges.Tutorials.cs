/*
 * Runs the scroll and potion lessons as a chain: Teach is given what comes next, and the end of
 * the chain shows Continue. The lesson field holds the tutorial on show with its continuation, and
 * clicks in the loadout advance or end a tutorial only while it is the one held there. A lesson
 * may end by its own finished event or by a remove click, and both lead to MoveOnFrom.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvayne;

// The pointing hand teaches the scroll and then the potions; Continue appears once neither has anything left to show.
public sealed partial class LevelManager_LevelCharges
{
    private Tutorial_Master? scrollTutorial;
    private Tutorial_Master? potionTutorial;

    /// <summary>The tutorial on show, and what follows it whichever way it ends.</summary>
    private (Tutorial_Master Tutorial, Action Next)? lesson;

    private static void WelcomeThen(Action start)
    {
        if (GameState.CurrentLevel == Level.Tutorial && TutorialUI.Named(TutorialNames.Welcome) is { } welcome)
            welcome.ShowTutorial(0, start);
        else
            start();
    }

    private void RunTutorials() =>
        Teach(
            scrollTutorial,
            ItemTypes.Scroll,
            () => Teach(potionTutorial, ItemTypes.Potion, () => ShowContinueButton(true))
        );

    private void Teach(Tutorial_Master? tutorial, ItemTypes kind, Action next)
    {
        // A lesson is passed over when its tutorial is missing or not running, or when no button
        // of its kind has anything left to click.
        if (
            tutorial is not { IsRunning: true }
            || slotButtons.Find(button => button.item.itemType == kind && button.amount > 0) is not { } first
        )
        {
            next();
            return;
        }
        // Set before the tutorial is shown, since MoveOnFrom ignores a tutorial that is not held
        // here.
        lesson = (tutorial, next);
        tutorial.EventTutorialFinished += () => MoveOnFrom(tutorial);
        tutorial.CallEventSetStepTarget(0, first.Owner);
        tutorial.CallEventShowGUITutorial();
    }

    /// <summary>
    /// Without the null check, a missing tutorial would count as on show whenever no lesson is
    /// held, as null equals null.
    /// </summary>
    private bool IsOnShow([NotNullWhen(true)] Tutorial_Master? tutorial) =>
        tutorial is not null && lesson?.Tutorial == tutorial;

    private void PointAtRemoveButton(Tutorial_Master? tutorial, Button removeButton)
    {
        if (!IsOnShow(tutorial))
            return;
        tutorial.CallEventSetStepTarget(1, removeButton.Owner);
        tutorial.CallEventNextTutorialStep();
    }

    private void EndTutorial(Tutorial_Master? tutorial)
    {
        if (!IsOnShow(tutorial))
            return;
        tutorial.CallEventHideTutorial();
        MoveOnFrom(tutorial);
    }

    private void MoveOnFrom(Tutorial_Master tutorial)
    {
        if (!IsOnShow(tutorial))
            return;
        var next = lesson!.Value.Next;
        // Cleared before next runs, because next may set a new lesson, and so that a second report
        // of the same ending finds nothing to do.
        lesson = null;
        next();
    }
}
