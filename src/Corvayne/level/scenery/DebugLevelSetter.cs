namespace Corvayne;

/// <summary>In developer mode, names the level of a scene that is started without one having been chosen.</summary>
public sealed class DebugLevelSetter : Component
{
    public required Level level;

    public override WakeTier Tier => WakeTier.Settings;

    protected override void OnWake()
    {
        if (App.DeveloperMode && GameState.CurrentLevel.level == 0)
            GameState.SetCurrentLevel(level);
    }
}
