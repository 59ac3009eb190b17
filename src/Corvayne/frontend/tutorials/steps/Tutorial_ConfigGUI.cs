namespace Corvayne;

/// <summary>The steps of a tutorial, and the click on a step's button that leads to the next.</summary>
public sealed class Tutorial_ConfigGUI : TutorialComponent
{
    public required StepConfig[] stepConfigs;
    public required string textTerm;
    public required Color textColor;

    /// <summary>Real seconds of every fade of the guide, and of the wait after the last step.</summary>
    public required float effectDuration;
    public int currentStep;

    private Button? targetButton;

    public enum TextPosition
    {
        Top = 0,
        Bottom = 1,
        AboveTutorialObject = 2,
        UnderTutorialObject = 3,
        Left = 4,
        Right = 5,
    }

    public StepConfig CurrentStepConfig => stepConfigs[currentStep];

    public string CurrentStepTerm =>
        stepConfigs.Length > 1 ? $"Tutorial/{textTerm}{currentStep + 1}" : $"Tutorial/{textTerm}";

    public SceneObject CurrentTarget =>
        CurrentStepConfig.targetObject
        ?? throw new InvalidOperationException($"Step {currentStep} of {Owner} has nothing to point at.");

    protected override void OnEnable()
    {
        currentStep = 0;
        tutorialMaster.EventShowGUITutorial += ListenToTarget;
        tutorialMaster.EventBreakTutorial += ReleaseButton;
        tutorialMaster.EventSetStepTarget += SetStepTarget;
    }

    protected override void OnDisable()
    {
        ReleaseButton();
        tutorialMaster.EventShowGUITutorial -= ListenToTarget;
        tutorialMaster.EventBreakTutorial -= ReleaseButton;
        tutorialMaster.EventSetStepTarget -= SetStepTarget;
    }

    private void SetStepTarget(int stepIndex, SceneObject target) => stepConfigs[stepIndex].targetObject = target;

    private void ListenToTarget()
    {
        ReleaseButton();
        targetButton = CurrentStepConfig.addListener ? CurrentTarget.FindInChildren<Button>() : null;
        targetButton?.Clicked.Add(OnTargetClick);
    }

    private void OnTargetClick()
    {
        ReleaseButton();
        tutorialMaster.CallEventNextTutorialStep();
    }

    private void ReleaseButton()
    {
        targetButton?.Clicked.Remove(OnTargetClick);
        targetButton = null;
    }

    /// <summary>One step. Offsets are in the target's own space, from its pivot.</summary>
    public sealed class StepConfig
    {
        /// <summary>If it exists only at run time, the owner sets it before the step is shown.</summary>
        public SceneObject? targetObject;
        public TextPosition textPosition;
        public Vector2 gestureOffset;
        public Vector2 textOffset;
        public Vector2 textPanelSize;

        /// <summary>A press anywhere advances.</summary>
        public bool hideByTouch;
        public bool dontShowGesture;

        /// <summary>A click on the target's button advances.</summary>
        public bool addListener;
    }
}
