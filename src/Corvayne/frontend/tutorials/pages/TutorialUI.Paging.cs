/*
 * Turns the pages of the tutorial window and works its buttons and page indicators. A move to
 * another page stores the index, locks the controls and dissolves the old page to 1; only then is
 * the new page filled in, and dissolving back to 0 unlocks the controls. Leaving the last page
 * ends in HideTutorial instead. The window's Prepare wires the controls once, so each handler is
 * added a single time.
 */
namespace Corvayne;

// Turning the pages: the picture burns away and back while the text fades.
public sealed partial class TutorialUI
{
    private const float dissolveDuration = 0.5f;
    private const float TextFadeInSeconds = 0.25f;
    private const float TextFadeInDelay = 0.1f;

    public required Image image;
    public required Label text;
    public required SceneObject fullScreenContainer;
    public required Button nextStepButton;
    public required Button priorStepButton;

    /// <summary>The next button's caption, which on the last page says that it closes the window.</summary>
    public Label? nextStepText;
    public required Template sheetTogglePrefab;
    public required ToggleGroup sheetToggleGroup;
    public Ease hideEase = Ease.InCirc;
    public Ease showEase = Ease.OutCubic;

    /// <summary>
    /// A toggle's position in the list is its page index, which RefreshControls relies on.
    /// </summary>
    private readonly List<Toggle> toggles = [];
    private Tween? dissolve;
    /// <summary>
    /// Equal to steps.Length once the last page is left; SkipTutorial then knows that the
    /// completion is already stored.
    /// </summary>
    private int currentStepIndex;

    /// <summary>How much of the picture has dissolved.</summary>
    private float Level
    {
        // 0 is a whole picture, 1 one that is gone. The setter assigns a changed copy, which keeps
        // the material's other values.
        get => image.Material.Dissolve;
        set => image.Material = image.Material with { Dissolve = value };
    }

    public void ShowTutorialStep(int stepIndex)
    {
        currentStepIndex = stepIndex;
        DissolveOut(() =>
        {
            FillPage();
            DissolveIn();
        });
    }

    public void OnNextStep()
    {
        // With three pages, index 2 becomes 3 here, which is no page, so the tutorial is stored as
        // completed and closed.
        if (++currentStepIndex < steps.Length)
        {
            ShowTutorialStep(currentStepIndex);
            return;
        }
        StoreCompletion();
        DissolveOut(HideTutorial);
    }

    public void OnPriorStep()
    {
        if (currentStepIndex > 0)
            ShowTutorialStep(currentStepIndex - 1);
    }

    public void OnScrollClick()
    {
        // The scroll is not locked itself, so it borrows the button's state and ignores clicks
        // while a page turns.
        if (nextStepButton.Interactable)
            OnNextStep();
    }

    private void PrepareControls()
    {
        nextStepButton.Clicked.Add(OnNextStep);
        priorStepButton.Clicked.Add(OnPriorStep);
        sheetToggleGroup.Owner.DestroyChildren();
        for (var page = 0; page < steps.Length; page++)
            AddIndicator(page);
        sheetToggleGroup.Owner.SetActive(steps.Length > 1);
    }

    /// <summary>
    /// The page comes as a parameter so that each handler captures its own; the caller's loop
    /// variable is shared by all rounds and would end at steps.Length.
    /// </summary>
    private void AddIndicator(int page)
    {
        var toggle = sheetTogglePrefab.Copy(sheetToggleGroup.Owner).Get<Toggle>();
        toggle.Group = sheetToggleGroup;
        toggle.SetSilently(page == 0);
        toggle.Changed += isOn =>
        {
            if (isOn && started && page != currentStepIndex)
                ShowTutorialStep(page);
        };
        toggles.Add(toggle);
    }

    private void FillPage()
    {
        // An index past the last page leaves the window's contents as they are.
        if (currentStepIndex >= steps.Length)
            return;
        var page = steps[currentStepIndex];
        var isPlain = page.fullScreenObjectPrefab is null;
        if (page.fullScreenObjectPrefab is { } template)
        {
            fullScreenContainer.DestroyChildren();
            template.Copy(fullScreenContainer);
        }
        fullScreenContainer.SetActive(!isPlain);
        foreach (var part in (Component[])[image, text, titleText])
            part.Owner.SetActive(isPlain);
        foreach (var other in steps)
            other.figures?.SetActive(other == page);
        image.Sprite = page.sprite;
        image.Owner.LocalScale = image.Owner.LocalScale with { X = page.flipX ? -1 : 1 };
        // Terms count from 1: index 0 of a tutorial named "Intro" reads "Tutorial/Intro1".
        text.Term = isPlain ? $"Tutorial/{tutorialName}{currentStepIndex + 1}" : null;
    }

    private void RefreshControls()
    {
        priorStepButton.Owner.SetActive(currentStepIndex > 0);
        nextStepText?.Term = currentStepIndex >= steps.Length - 1 ? "Tutorial/Done" : "Tutorial/Next";
        foreach (var (page, toggle) in toggles.Index())
            toggle.SetSilently(page == currentStepIndex);
    }

    private void SetControlsUsable(bool usable)
    {
        nextStepButton.Interactable = priorStepButton.Interactable = usable;
        toggles.ForEach(toggle => toggle.Interactable = usable);
    }

    private void DissolveIn()
    {
        Dissolve(0, showEase, () => SetControlsUsable(true));
        text.FadeTo(1, TextFadeInSeconds).Eased(showEase).After(TextFadeInDelay).InRealTime();
    }

    private void DissolveOut(Action then)
    {
        SetControlsUsable(false);
        // RefreshControls runs after the given action, so buttons and indicators change while the
        // picture is gone. The controls stay locked until a DissolveIn completes.
        Dissolve(1, hideEase, then + RefreshControls);
        text.FadeTo(0, dissolveDuration).Eased(hideEase).InRealTime();
    }

    private void Dissolve(float level, Ease ease, Action then)
    {
        dissolve?.Kill();
        // Callers start their text fade after this call, since a fade begun earlier would be
        // killed here. The picture goes on from its present level, so an interrupted dissolve does
        // not jump.
        text.KillTweens();
        dissolve = Tween
            .Value(this, Level, level, dissolveDuration, value => Level = value)
            .Eased(ease)
            .InRealTime()
            .OnComplete(then);
    }
}
