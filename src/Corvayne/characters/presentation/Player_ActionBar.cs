namespace Corvayne;

/// <summary>Asks the HUD for a timer bar for each timed buff that the player should see.</summary>
public sealed class Player_ActionBar : KnightComponent
{
    protected override void OnEnable() => Knight.EventAddPlayerBuff += ShowActionBar;

    protected override void OnDisable() => Knight.EventAddPlayerBuff -= ShowActionBar;

    private static void ShowActionBar(PlayerBuff buff)
    {
        if (buff is { showUIEffects: true, DynamicDuration: > 0 })
            GameManager_Master.Instance?.CallEventShowActionBar(
                buff.Sprite,
                buff.Color,
                buff.DynamicDuration,
                buff.realTime
            );
    }
}
