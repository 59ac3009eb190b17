namespace Corvayne.Content;

/// <summary>
/// Turns the scene's pointing hand over for the steps of one lesson whose target has its caption below it, so that the
/// glove rises above the target instead of hiding the caption. The hand is shared, so every lesson sets it for each step.
/// </summary>
public sealed class HandPose : Component
{
    private Tutorial_Master lesson = null!;
    private Tutorial_ConfigGUI steps = null!;

    /// <summary>By step: whether the hand points down at its target. Steps beyond the list point up.</summary>
    public bool[] FromAbove { get; set; } = [];

    protected override void OnWake() =>
        (lesson, steps) = (Owner.Get<Tutorial_Master>(), Owner.Get<Tutorial_ConfigGUI>());

    protected override void OnEnable() => lesson.EventShowGUITutorial += Pose;

    protected override void OnDisable() => lesson.EventShowGUITutorial -= Pose;

    private void Pose()
    {
        if (TutorialGUIRefs.tutorialGestureImages?.Owner is not { } hand)
            return;
        var down = steps.currentStep < FromAbove.Length && FromAbove[steps.currentStep];
        hand.LocalScale = hand.LocalScale with { Y = MathF.Abs(hand.LocalScale.Y) * (down ? -1 : 1) };
    }
}
