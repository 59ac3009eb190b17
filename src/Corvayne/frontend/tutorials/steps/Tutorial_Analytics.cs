namespace Corvayne;

/// <summary>Reports a tutorial's start, completion or skipping, by the name of its object.</summary>
public sealed class Tutorial_Analytics : TutorialComponent
{
    private bool dontSendComplete;

    protected override void OnEnable()
    {
        tutorialMaster.EventShowTutorial += OnStart;
        tutorialMaster.EventHideTutorial += OnComplete;
        tutorialMaster.EventSkipTutorial += OnSkip;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowTutorial -= OnStart;
        tutorialMaster.EventHideTutorial -= OnComplete;
        tutorialMaster.EventSkipTutorial -= OnSkip;
    }

    private void OnStart() => Send("tutorial_start");

    private void OnComplete()
    {
        if (!dontSendComplete)
            Send("tutorial_complete");
    }

    private void OnSkip()
    {
        dontSendComplete = true;
        Send("tutorial_skip");
    }

    private void Send(string eventName) =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(eventName, "tutorial_id", Owner.Name);
}
