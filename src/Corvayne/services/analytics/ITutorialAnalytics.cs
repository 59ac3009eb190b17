namespace Corvayne;

/// <summary>The host's own analytics, which count tutorials by standard events that bypass the analytics hub.</summary>
public interface ITutorialAnalytics
{
    void TutorialStart(string tutorialId);
    void TutorialComplete(string tutorialId);
    void TutorialSkip(string tutorialId);
}
