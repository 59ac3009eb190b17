namespace Corvayne;

/// <summary>The hub of one step-by-step tutorial that points at the interface.</summary>
public sealed class Tutorial_Master : Component
{
    public event Action? EventShowTutorial;
    public event Action? EventSkipTutorial;
    public event Action? EventBreakTutorial;
    public event Action? EventNextTutorialStep;
    public event Action<int, SceneObject>? EventSetStepTarget;
    public event Action? EventShowGUITutorial;
    public event Action? EventHideGUITutorial;

    /// <summary>Ends the tutorial at once.</summary>
    public event Action? EventHideTutorial;

    /// <summary>Follows the last step or a break, once the guide has faded.</summary>
    public event Action? EventTutorialFinished;

    /// <summary>The scene's tutorial of that name, if it has one.</summary>
    public static Tutorial_Master? Named(string tutorialName) =>
        World.FindAll<Tutorial_Name>().Find(name => name.tutorialName == tutorialName)?.Owner.Get<Tutorial_Master>();

    public bool IsTutorialCompleted() => Owner.Get<Tutorial_Name>().IsTutorialCompleted();

    public void CallEventShowTutorial() => EventShowTutorial?.Invoke();

    public void CallEventSkipTutorial() => EventSkipTutorial?.Invoke();

    public void CallEventBreakTutorial() => EventBreakTutorial?.Invoke();

    public void CallEventNextTutorialStep() => EventNextTutorialStep?.Invoke();

    public void CallEventSetStepTarget(int stepIndex, SceneObject target) =>
        EventSetStepTarget?.Invoke(stepIndex, target);

    public void CallEventShowGUITutorial() => EventShowGUITutorial?.Invoke();

    public void CallEventHideGUITutorial() => EventHideGUITutorial?.Invoke();

    public void CallEventHideTutorial() => EventHideTutorial?.Invoke();

    public void CallEventTutorialFinished() => EventTutorialFinished?.Invoke();
}
