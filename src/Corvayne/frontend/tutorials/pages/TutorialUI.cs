namespace Corvayne;

/// <summary>A window of illustrated pages. Its own object stays active; the children are what comes and goes.</summary>
public sealed partial class TutorialUI : Component
{
    public required string tutorialName;
    public required TutorialUIStep[] steps;
    public required UiGroup scrollCanvasGroup;
    public required Image overlay;
    public required Label titleText;
    public bool hideBackground;

    /// <summary>The tutorial is broken off when this starts to hide.</summary>
    public UiElement? hideWithElement;
    public GameObjectState[] tutorialStarted = [];
    public GameObjectState[] tutorialFinished = [];

    private Action? tutorialFinishedCallback;
    private Routine? delayedShow;
    private bool prepared;
    private bool started;

    public static TutorialUI? Named(string tutorialName) =>
        World.FindAll<TutorialUI>().Find(tutorial => tutorial.tutorialName == tutorialName);

    public bool IsTutorialCompleted() => TutorialProgress.IsCompleted(tutorialName);

    public void ShowTutorial(float delay, Action finishedCallback)
    {
        tutorialFinishedCallback = finishedCallback;
        ShowTutorial(delay);
    }

    public void ShowTutorial(float delay)
    {
        if (IsTutorialCompleted())
            CallBack();
        else
            ShowTutorial(delay, 0);
    }

    /// <summary>Shows the window at a page, completed or not, after so many real seconds.</summary>
    public void ShowTutorial(float delay, int stepIndex)
    {
        Prepare();
        (currentStepIndex, started) = (stepIndex, true);
        FillPage();
        Array.ForEach(tutorialStarted, state => state.Apply());
        Owner.SetActive(true);
        RefreshControls();
        delayedShow?.Stop();
        delayedShow = After(Wait.RealSeconds(delay), Appear);
    }

    public void ShowTutorial(int stepIndex) => ShowTutorial(0, stepIndex);

    public void PauseAndShowTutorial(int stepIndex)
    {
        GameManager_Master.Instance?.CallEventTogglePause();
        ShowTutorial(stepIndex);
    }

    /// <summary>The player has closed the window early, which counts as having read it.</summary>
    public void SkipTutorial()
    {
        if (!started)
            return;
        dissolve?.Kill();
        if (currentStepIndex < steps.Length)
            StoreCompletion();
        HideTutorial();
    }

    public void HideTutorial()
    {
        BreakTutorial();
        CallBack();
        Array.ForEach(tutorialFinished, state => state.Apply());
    }

    /// <summary>Stops without storing the completion or calling back. A running dissolve still ends as it would have.</summary>
    public void BreakTutorial()
    {
        if (!started)
            return;
        started = false;
        delayedShow?.Stop();
        text.KillTweens();
        Blank();
    }

    protected override void OnWake() => Prepare();

    private void Prepare()
    {
        if (prepared)
            return;
        prepared = true;
        Blank();
        scrollCanvasGroup.Alpha = hideBackground ? 0 : 1;
        overlay.Enabled = !hideBackground;
        hideWithElement?.HideStarted.Add(BreakTutorial);
        PrepareControls();
        titleText.Term = $"Tutorial/{tutorialName}Title";
    }

    private void Appear()
    {
        ShowChildren(true);
        DissolveIn();
    }

    private void Blank()
    {
        ShowChildren(false);
        (Level, text.Alpha) = (1, 0);
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Owner.Children.ToArray())
            child.SetActive(shown);
    }

    private void StoreCompletion()
    {
        TutorialProgress.Complete(tutorialName);
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    // Once only: the pages may be read again, but their owner has long moved on.
    private void CallBack()
    {
        (var callback, tutorialFinishedCallback) = (tutorialFinishedCallback, null);
        callback?.Invoke();
    }
}
