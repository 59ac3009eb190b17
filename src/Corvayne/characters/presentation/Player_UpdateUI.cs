/*
 * Writes the knight's health to the HUD's text and bar whenever his UI event is raised, reading
 * the current values from Player_Health.
 */
namespace Corvayne;

/// <summary>Shows the knight's health in the HUD.</summary>
public sealed class Player_UpdateUI : KnightComponent
{
    private const string UnbreakableText = "<size=70><sprite=3>";
    private const float FillSeconds = 0.5f;

    private Player_Health playerHealth = null!;
    private LevelGUIElementsRefs? levelGUIElementsRefs;

    protected override void OnWake()
    {
        playerHealth = Owner.Get<Player_Health>();
        levelGUIElementsRefs = SceneReferences.GetReference<LevelGUIElementsRefs>();
    }

    protected override void OnEnable() => Knight.EventUpdateUI += UpdateUI;

    protected override void OnDisable() => Knight.EventUpdateUI -= UpdateUI;

    private void UpdateUI()
    {
        if (levelGUIElementsRefs is not { } hud)
            return;

        // The unbreakable text goes first, even after game over, and leaves the bar's fill alone.
        // Otherwise game over freezes the last health shown.
        if (playerHealth.unbreakable)
            hud.healthBarText.Text = UnbreakableText;
        else if (GameManager_Master.Instance is not { gameOver: true })
            ShowHealth(hud, playerHealth.currentHealth, playerHealth.maxHealth);
    }

    private static void ShowHealth(LevelGUIElementsRefs hud, int current, int maximum)
    {
        hud.healthBarText.Text = FormattableString.Invariant($"{current}/{maximum}");
        if (maximum <= 0)
            return;
        // A second hit within half a second would leave two tweens driving the same bar, so the
        // old one is stopped first.
        hud.healthProgressBar.KillTweens();
        // The cast prevents an integer division: 3 of 4 gives 0.75, not 0.
        hud.healthProgressBar.FillTo((float)current / maximum, FillSeconds).Eased(Ease.InSine).InRealTime();
    }
}
