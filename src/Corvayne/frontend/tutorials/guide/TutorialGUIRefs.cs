namespace Corvayne;

/// <summary>Publishes the bubble and the pointing hand that a scene's step tutorials take turns with.</summary>
public sealed class TutorialGUIRefs : AutoReferencer<TutorialGUIRefs>
{
    public static Animator? tutorialGestureImages;
    public static UiRect tutorialTextPanel = null!;
    public static UiGroup tutorialTextCanvasGroup = null!;
    public static Label tutorialText = null!;
    public static SceneObject tutorialTextBackground = null!;
    public static SceneObject tutorialTextVerticalBackground = null!;

    /// <summary>The hand. Like the panel, it is a child of this holder's object and carries a <see cref="UiGroup"/>.</summary>
    public Animator? _tutorialGestureImages;
    public required UiRect _tutorialTextPanel;
    public required Label _tutorialText;

    /// <summary>The bubble with its tail below.</summary>
    public required SceneObject _tutorialTextBackground;

    /// <summary>The bubble with its tail on the right.</summary>
    public required SceneObject _tutorialTextVerticalBackground;

    protected override void OnEnable()
    {
        tutorialGestureImages = _tutorialGestureImages;
        tutorialTextPanel = _tutorialTextPanel;
        tutorialTextCanvasGroup = _tutorialTextPanel.Owner.Get<UiGroup>();
        tutorialText = _tutorialText;
        tutorialTextBackground = _tutorialTextBackground;
        tutorialTextVerticalBackground = _tutorialTextVerticalBackground;
        tutorialGestureImages?.Owner.SetActive(false);
        tutorialTextPanel.Owner.SetActive(false);
    }
}
