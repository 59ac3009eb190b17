namespace Corvayne;

/// <summary>Has the dragon awake from the start for a player with a certain flag in the preferences.</summary>
public sealed class TutorialDragonSpawner : Component
{
    public required string dragonTutorialName;
    public required SceneObject dragonPosition;

    protected override void OnWake()
    {
        if (
            Settings.gameSettings.alwaysShowTutorial
            || !PlayerPrefsHelper.GetBool(dragonTutorialName)
            || Dragon_Master.Instance is not { } dragon
        )
            return;
        dragon.Owner.Position = dragonPosition.Position;
        dragon.CallEventWakeUp();
    }
}
