namespace Corvayne;

/// <summary>Dims the screen, with a message if there is one, while the game waits for something outside.</summary>
public sealed class GameManager_Overlay : Component
{
    private const float showHideDuration = 0.5f;
    private const float alphaValue = 0.95f;

    private GameManager_Master game = null!;
    private ScreenOverlayRefs screenOverlayRefs = null!;

    private Image Overlay => screenOverlayRefs.screenOverlay;
    private Label Message => screenOverlayRefs.overlayText;

    /// <param name="overlayMessage">Already translated.</param>
    public void ShowOverlay(string overlayMessage)
    {
        Message.Text = overlayMessage;
        Message.Owner.SetActive(overlayMessage != "");
        Overlay.Alpha = 0;
        Overlay.Owner.SetActive(true);
        FadeTo(alphaValue);
    }

    public void HideOverlay()
    {
        Message.Owner.SetActive(false);
        FadeTo(0).OnComplete(() => Overlay.Owner.SetActive(false));
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        screenOverlayRefs = SceneReferences.Require<ScreenOverlayRefs>();
    }

    protected override void OnEnable()
    {
        Overlay.Owner.SetActive(false);
        game.EventShowOverlay += ShowOverlay;
        game.EventHideOverlay += HideOverlay;
    }

    protected override void OnDisable()
    {
        game.EventShowOverlay -= ShowOverlay;
        game.EventHideOverlay -= HideOverlay;
    }

    private Tween FadeTo(float alpha)
    {
        Overlay.KillTweens();
        return Overlay.FadeTo(alpha, showHideDuration).InRealTime();
    }
}
