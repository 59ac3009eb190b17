/*
 * Follows the tutorial master's events: showing a step moves the shared hand to the target and
 * fades it in, hiding fades it out and then switches its object off. Animation and fades run in
 * real time, so they don't depend on game time; the pause events therefore stop and restart the
 * animation by its speed.
 */
namespace Corvayne;

/// <summary>Puts the pointing hand on a step's target.</summary>
public sealed class Tutorial_GesturesGUI : TutorialComponent
{
    private const float FadeInSeconds = 0.5f;

    private Animator animator = null!;
    private UiGroup canvasGroup = null!;

    protected override void OnWake()
    {
        // The hand is published when TutorialGUIRefs is enabled, which has to happen before this
        // wakes. A scene without a hand turns this component off.
        if (TutorialGUIRefs.tutorialGestureImages is not { } hand)
        {
            Enabled = false;
            return;
        }
        (animator, canvasGroup) = (hand, hand.Owner.Get<UiGroup>());
        hand.Owner.SetActive(false);
        hand.RealTime = true;
        canvasGroup.Alpha = 0;
    }

    protected override void OnEnable()
    {
        tutorialMaster.EventShowGUITutorial += ShowGestures;
        tutorialMaster.EventHideGUITutorial += HideGestures;
        tutorialMaster.EventHideTutorial += HideGestures;
        GameManager_Master.Instance?.EventTogglePause += OnPause;
        GameManager_Master.Instance?.EventUnPause += OnUnPause;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowGUITutorial -= ShowGestures;
        tutorialMaster.EventHideGUITutorial -= HideGestures;
        tutorialMaster.EventHideTutorial -= HideGestures;
        GameManager_Master.Instance?.EventTogglePause -= OnPause;
        GameManager_Master.Instance?.EventUnPause -= OnUnPause;
    }

    private void ShowGestures()
    {
        var step = tutorialConfig.CurrentStepConfig;
        if (step.dontShowGesture)
        {
            HideGestures();
            return;
        }
        // A fade-out still under way would switch the hand off at its end, after this step has
        // shown it.
        canvasGroup.KillTweens();
        animator.Owner.Position = tutorialConfig.CurrentTarget.ToWorld(step.gestureOffset);
        animator.Owner.SetActive(true);
        // SetSpeed passes over a hand that isn't running, so one hidden during a pause may still
        // have speed 0.
        animator.Speed = 1;
        canvasGroup.FadeTo(1, FadeInSeconds).InRealTime();
    }

    private void HideGestures()
    {
        canvasGroup.KillTweens();
        canvasGroup
            .FadeTo(0, tutorialConfig.effectDuration)
            .InRealTime()
            .OnComplete(() => animator.Owner.SetActive(false));
    }

    private void OnPause() => SetSpeed(0);

    private void OnUnPause() => SetSpeed(1);

    private void SetSpeed(float speed)
    {
        if (animator.IsRunning)
            animator.Speed = speed;
    }
}
