namespace Corvayne;

/// <summary>Tells the game hub what the screen manager sees: the back button, and windows coming and going.</summary>
public sealed class GameManager_ScreenHooks : Component
{
    private GameManager_Master game = null!;

    protected override void OnWake() => game = GameManager_Master.Instance!;

    protected override void OnEnable()
    {
        // The last scene may have been left while it had the back button switched off.
        Screens.BackEnabled = true;
        Screens.BackPressed += game.CallEventBackButtonClicked;
        Screens.ElementShown += ReportShown;
        Screens.ElementHiding += ReportHiding;
    }

    protected override void OnDisable()
    {
        Screens.BackPressed -= game.CallEventBackButtonClicked;
        Screens.ElementShown -= ReportShown;
        Screens.ElementHiding -= ReportHiding;
    }

    private void ReportShown(UiElement element) => game.CallEventElementShow(element.ElementName);

    private void ReportHiding(UiElement element) => game.CallEventElementHide(element.ElementName);
}
