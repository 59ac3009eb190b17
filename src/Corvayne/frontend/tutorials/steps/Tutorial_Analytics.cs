/*
 * Passes the hub's show, hide and skip events on to the analytics service, and sends nothing where
 * no such service is found.
 */
namespace Corvayne;

/// <summary>Reports a tutorial's start, completion or skipping, by the name of its object.</summary>
public sealed class Tutorial_Analytics : TutorialComponent
{
    /// <summary>
    /// A skipped tutorial may still raise the hide event, which would otherwise count as a
    /// completion. Nothing resets the flag, so it holds for this component's lifetime.
    /// </summary>
    private bool dontSendComplete;

    private static ITutorialAnalytics? Service => App.Services.Find<ITutorialAnalytics>();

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

    private void OnStart() => Service?.TutorialStart(Owner.Name);

    private void OnComplete()
    {
        if (!dontSendComplete)
            Service?.TutorialComplete(Owner.Name);
    }

    private void OnSkip()
    {
        dontSendComplete = true;
        Service?.TutorialSkip(Owner.Name);
    }
}
