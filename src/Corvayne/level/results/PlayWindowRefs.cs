namespace Corvayne;

/// <summary>The window that is both the pause menu and the results. Each button of the panel has a parent of its own.</summary>
public sealed class PlayWindowRefs : AutoReferencer<PlayWindowRefs>
{
    public required Label titleText;
    public required ResultsScrollRefs resultsScroll;
    public required SceneObject buttonsPanel;
    public required Button backButton;
    public required Button shareButton;
    public required Button replayButton;
    public required Button continueButton;
    public required Button menuButton;
    public required Button settingsButton;

    public UiElement Element => Owner.Get<UiElement>();
}
