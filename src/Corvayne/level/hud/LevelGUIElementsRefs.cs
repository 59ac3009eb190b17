/*
 * Gathers the parts of the HUD for other code and, when enabled outside developer mode, switches
 * off the object that holds the frame counter, if there is one.
 */
namespace Corvayne;

/// <summary>The parts of the level's HUD.</summary>
public sealed class LevelGUIElementsRefs : AutoReferencer<LevelGUIElementsRefs>
{
    public required SceneObject actionBarGroup;
    public required Image damageScreen;
    public required Label countdown;
    public required Image healthProgressBar;
    public required Label healthBarText;
    public required Button pauseButton;

    protected override void OnEnable()
    {
        if (!App.DeveloperMode)
            Owner.FindInChildren<FPSCounter>(includeInactive: true)?.Owner.SetActive(false);
    }
}
