namespace Corvayne;

/// <summary>Advances a step that waits for a press anywhere on the screen.</summary>
public sealed class Tutorial_Input : TutorialComponent
{
    private const float NextStepDelay = 0.2f;

    private bool checkInput;

    protected override void OnEnable()
    {
        tutorialMaster.EventShowGUITutorial += Arm;
        tutorialMaster.EventHideTutorial += Disarm;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowGUITutorial -= Arm;
        tutorialMaster.EventHideTutorial -= Disarm;
    }

    protected override void OnFrame()
    {
        if (!checkInput || !Input.PointerPressed)
            return;
        checkInput = false;
        tutorialMaster.CallEventHideGUITutorial();
        After(Wait.RealSeconds(NextStepDelay), tutorialMaster.CallEventNextTutorialStep);
    }

    private void Arm() => checkInput = tutorialConfig.CurrentStepConfig.hideByTouch;

    // An ended tutorial must not move on: that would take the shared guide from the one that follows it.
    private void Disarm()
    {
        checkInput = false;
        StopRoutines();
    }
}
