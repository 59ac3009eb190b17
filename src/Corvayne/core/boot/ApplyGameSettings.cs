namespace Corvayne;

/// <summary>Turns the developer switches off at start-up, unless the game runs in developer mode.</summary>
public sealed class ApplyGameSettings : Component
{
    protected override void OnFirstFrame()
    {
        GameState.startedFromFirstScene = true;
        if (App.DeveloperMode)
            return;
        var settings = Settings.gameSettings;
        settings.disablePauseEffects = false;
        settings.disableStalactites = false;
        settings.disableDragon = false;
        settings.openAllLevels = false;
        settings.godMode = false;
        settings.hidePrepareWindow = false;
        settings.playWithoutCourage = false;
        settings.showDebugTerrainInfo = false;
    }
}
