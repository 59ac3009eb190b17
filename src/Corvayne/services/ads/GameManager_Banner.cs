/*
 * Applies one BannerSettings row at a time to the banner through the ads hub. Scene loads and the
 * show and hide events of windows lead to UpdateBanner, which looks up the row for the scene and
 * view. It compares that row with activeBannerSettings and bannerVisible, so that the banner is
 * shown or moved only on a change.
 */
namespace Corvayne;

/// <summary>Shows, moves and hides the banner as the settings say for each screen. It starts disabled: the game has no banners.</summary>
public sealed class GameManager_Banner : Component
{
    private BannerSettings? activeBannerSettings;
    private bool bannerVisible;
    private GameManager_Master? game;

    public static BannerSettings? GetBannerSettings(int scene, string viewName) =>
        Settings.gameSettings.bannerSettings.FirstOrDefault(row => (int)row.scene == scene && row.viewName == viewName);

    public void UpdateBanner(int scene, string viewName)
    {
        var hub = IntegrationManager_Master.Instance;
        // A missing row and an inactive one are treated alike: the state is reset, so the next
        // active row shows the banner again.
        if (GetBannerSettings(scene, viewName) is not { active: true } row)
        {
            (activeBannerSettings, bannerVisible) = (null, false);
            hub?.CallEventHideBanner();
            return;
        }
        if (row == activeBannerSettings)
            return;
        activeBannerSettings = row;
        // Going from one active row to another only moves the banner; the show event is not
        // repeated.
        if (!bannerVisible)
            hub?.CallEventShowBanner();
        bannerVisible = true;
        hub?.CallEventSetBannerPosition(row.position);
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnEnable()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        Follow(GameManager_Master.Instance);
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        Follow(null);
    }

    /// <summary>Each scene has a hub of its own, and this outlives them.</summary>
    private void Follow(GameManager_Master? hub)
    {
        // Leaves the old hub before joining the new one; Follow(null) only leaves.
        game?.EventElementShow -= ElementShow;
        game?.EventElementHide -= ElementHide;
        game = hub;
        game?.EventElementShow += ElementShow;
        game?.EventElementHide += ElementHide;
    }

    private void ElementShow(string elementName) => UpdateBanner(elementName);

    private void ElementHide(string elementName) => UpdateBanner(elementName);

    private void OnSceneLoaded(int scene)
    {
        Follow(GameManager_Master.Instance);
        UpdateBanner(scene, "");
    }

    private void UpdateBanner(string viewName) => UpdateBanner(SceneLoader.CurrentIndex, viewName);
}
