namespace Corvayne;

/// <summary>Picks the moment to ask for a rating: back from a run, once nothing else has wanted the player for a while.</summary>
public sealed class RatePrompt : Component
{
    private const float QuietSeconds = 4;

    private GameManager_Master game = null!;
    private GameManager_LoadScene sceneChange = null!;
    private ButtonsPanelRefs menu = null!;
    private float quietFor;

    // A tutorial locks every button but the one that it points at, so at least one of any two.
    private bool IsQuiet =>
        !Screens.HoldsInput
        && !sceneChange.IsLeaving
        && !App.InBackground
        && !Pointer.IsHeldByUi
        && menu is { playButton.Interactable: true, questButton.Interactable: true };

    protected override void OnWake()
    {
        game = Owner.Get<GameManager_Master>();
        sceneChange = Owner.Get<GameManager_LoadScene>();
        menu = SceneReferences.Require<ButtonsPanelRefs>();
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
