namespace Corvayne;

/// <summary>Stores a step tutorial as completed when it ends, and puts one that already is to rest.</summary>
public sealed class Tutorial_Name : TutorialComponent
{
    /// <summary>Earned with the lesson that sends the player off to the first level.</summary>
    public const string Achievement = "Master";

    public required string tutorialName;

    public bool IsTutorialCompleted() => TutorialProgress.IsCompleted(tutorialName);

    protected override void OnEnable() => tutorialMaster.EventHideTutorial += MarkTutorialAsShown;

    protected override void OnDisable() => tutorialMaster.EventHideTutorial -= MarkTutorialAsShown;

    protected override void OnFirstFrame()
    {
        if (!IsTutorialCompleted())
            return;
        tutorialMaster.CallEventHideTutorial();
        foreach (var component in Owner.Components)
            component.Enabled = false;
    }

    private void MarkTutorialAsShown()
    {
        GameState.saveData.MarkTutorialAsCompleted(tutorialName);
        if (tutorialName == TutorialNames.Levels)
            Achievements_Master.Instance?.CallEventEarnAchievement(Achievement);
    }
}
