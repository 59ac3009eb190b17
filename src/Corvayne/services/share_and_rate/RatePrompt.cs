namespace Corvayne;

/// <summary>Picks the moment to ask for a rating: back from a run, once nothing else has wanted the player for a while.</summary>
public sealed class RatePrompt : Component
{
    private const float QuietSeconds = 4;

    private GameManager_Master game = null!;
    private GameManager_LoadScene sceneChange = null!;
    private Button playButton = null!;
    private float quietFor;

    // A tutorial that points at something locks the other buttons.
    private bool IsQuiet =>
        !Screens.HoldsInput
        && !sceneChange.IsLeaving
        && !App.InBackground
        && !Pointer.IsHeldByUi
        && playButton.Interactable;

    protected override void OnWake()
    {
        game = Owner.Get<GameManager_Master>();
        sceneChange = Owner.Get<GameManager_LoadScene>();
        playButton = SceneReferences.Require<ButtonsPanelRefs>().playButton;
        Enabled = GameState.PrevSceneIndex == (int)ScenesEnum.Episode1;
    }

    protected override void OnFrame()
    {
        quietFor = IsQuiet ? quietFor + Time.RealDelta : 0;
        if (quietFor < QuietSeconds)
            return;

        Enabled = false;
        game.CallEventRateUs();
    }
}
