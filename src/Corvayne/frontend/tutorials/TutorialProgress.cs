namespace Corvayne;

/// <summary>The one list in the save that step tutorials, pop-ups and the cellar's hints are ticked off in.</summary>
public static class TutorialProgress
{
    /// <summary>A developer wants to see every tutorial, completed or not.</summary>
    public static bool AlwaysShown => App.DeveloperMode && Settings.gameSettings.alwaysShowTutorial;

    public static bool IsCompleted(string tutorialName) =>
        !AlwaysShown && GameState.saveData.tutorials.Contains(tutorialName);

    /// <summary>Reports the tutorial and stores its name. It reaches the disk with the next save.</summary>
    public static void Complete(string tutorialName)
    {
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("tutorial", "tutorial_name", tutorialName);
        GameState.saveData.MarkTutorialAsCompleted(tutorialName);
    }
}
