namespace Corvayne;

/// <summary>The timed event's window.</summary>
public sealed class ActiveEventWindowRefs : AutoReferencer<ActiveEventWindowRefs>
{
    public required UiElement gameEventWindow;
    public required Button getQuestsRewardButton;
    public required Button getEventRewardButton;
    public required Label titleText;
    public required Label descriptionText;
    public required SceneObject questsContent;
    public required SceneObject daysPanel;
    public required Image eventBackdropImage;
    public required Image eventRewardImage;
    public required Image dayRewardImage;
    public required Label dayRewardText;
    public required Label dayHeaderText;

    /// <summary>Lies outside the window, so that it plays to its end even if the window is closed.</summary>
    public required ParticleChainExecutor CompleteEffects;
}
