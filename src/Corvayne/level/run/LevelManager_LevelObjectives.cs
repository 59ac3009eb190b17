namespace Corvayne;

/// <summary>Lets the run go at once when a developer has switched the pre-run window off.</summary>
public sealed class LevelManager_LevelObjectives : RunStep
{
    protected override void OnFirstFrame()
    {
        if (!Settings.gameSettings.hidePrepareWindow)
        {
            LevelHub.CallEventStartLevelCharges();
            return;
        }
        SceneReferences.Require<ObjectivesWindowRefs>().Element.Hide();
        SetOff();
    }
}
