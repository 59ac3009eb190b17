namespace Corvayne;

/// <summary>Keeps the knight's run speed in step with his items, buffs and modifiers.</summary>
public sealed class Player_Speed : KnightComponent
{
    /// <summary>Units a second, before the distance run is taken into account.</summary>
    public float dynamicSpeed;

    private readonly BuffTypes[] buffTypes = [BuffTypes.Speed, BuffTypes.Slow];

    // Ahead of those who read the new speed in answer to the same event.
    public override WakeTier Tier => WakeTier.Early;

    public void UpdateCurrentSpeed() =>
        Knight.CallEventCalculatePlayerAttributes(
            ref dynamicSpeed,
            Settings.difficultySettings.Characters.initialPlayerSpeed,
            ItemFeatureTypes.RunSpeed,
            buffTypes
        );

    protected override void OnEnable() => Knight.EventUpdatePlayerAttributes += UpdateCurrentSpeed;

    protected override void OnDisable() => Knight.EventUpdatePlayerAttributes -= UpdateCurrentSpeed;
}
