/*
 * Answers the hub's next and break events by advancing the shared step index or by ending the
 * tutorial, which switches its object off after a wait.
 */
namespace Corvayne;

/// <summary>Moves a tutorial from step to step, and finishes it after the last or on a break.</summary>
public sealed class Tutorial_Steps : TutorialComponent
{
    protected override void OnEnable()
    {
        tutorialMaster.EventNextTutorialStep += NextStep;
        tutorialMaster.EventBreakTutorial += Break;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventNextTutorialStep -= NextStep;
        tutorialMaster.EventBreakTutorial -= Break;
    }

    private void NextStep()
    {
        if (tutorialConfig.currentStep + 1 >= tutorialConfig.stepConfigs.Length)
        {
            End();
            return;
        }
        // Must come before the event, whose listeners read the current step's configuration.
        tutorialConfig.currentStep++;
        tutorialMaster.CallEventShowGUITutorial();
    }

    private void Break()
    {
        // An index past the last step keeps a late next event from showing another one.
        tutorialConfig.currentStep = tutorialConfig.stepConfigs.Length;
        End();
    }

    private void End()
    {
        // Listeners stop at once, while the object stays active for the wait.
        tutorialMaster.CallEventHideTutorial();
        After(Wait.RealSeconds(tutorialConfig.effectDuration), Finish);
    }

    private void Finish()
    {
        tutorialMaster.CallEventTutorialFinished();
        Owner.SetActive(false);
    }
}
