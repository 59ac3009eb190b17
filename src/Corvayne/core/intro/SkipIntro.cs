namespace Corvayne;

/// <summary>The ways out of the intro: the back key, and a button that a press or the story's end brings up.</summary>
public sealed class SkipIntro : Component, IPressHandler
{
    public required Timeline playableDirector;

    /// <summary>Whether a press brings up the button before the story has ended.</summary>
    public bool showSkipButton;
    public required Button skipButton;

    private UiElement buttonElement = null!;

    public void OnPress(PointerEvent pointer)
    {
        if (showSkipButton)
            ShowButton();
    }

    protected override void OnWake()
    {
        buttonElement = skipButton.Owner.FindInParents<UiElement>()!;
        skipButton.Clicked.Add(LoadTavern);
    }

    protected override void OnEnable()
    {
        Screens.BackEnabled = true;
        Screens.BackPressed += LoadTavern;
        playableDirector.Stopped += ShowButton;
    }

    protected override void OnDisable()
    {
        Screens.BackPressed -= LoadTavern;
        playableDirector.Stopped -= ShowButton;
    }

    protected override void OnFirstFrame()
    {
        // The tavern reports how long the game took to start; after the intro that figure would mean nothing.
        GameState.applicationStartTime = DateTime.MinValue;
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent("intro_start");
    }

    private static void LoadTavern() => SceneLoader.Load((int)ScenesEnum.Tavern);

    private void ShowButton() => buttonElement.Show();
}
