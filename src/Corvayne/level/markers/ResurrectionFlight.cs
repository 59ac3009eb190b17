namespace Corvayne;

/// <summary>Carries a resurrected knight through the air to where he is to stand, the dragon keeping its distance to him.</summary>
public static class ResurrectionFlight
{
    private const float bodyFlyDuration = 2.5f;
    private const float FlightHeight = 2;

    public static void Carry(SceneObject knight, Vector2 spawn)
    {
        var shift = new Vector2(spawn.X - knight.Position.X, 0);
        knight.KillTweens();
        knight
            .MoveTo(spawn + new Vector2(0, FlightHeight), bodyFlyDuration * 2 / 3)
            .Eased(Ease.OutSine)
            .InRealTime()
            .OnComplete(() => knight.MoveTo(spawn, bodyFlyDuration / 3).Eased(Ease.InSine).InRealTime());

        if (Dragon_Master.Instance?.Owner is not { } dragon)
            return;
        dragon.KillTweens();
        dragon.MoveTo(dragon.Position + shift, bodyFlyDuration).Eased(Ease.InOutSine).InRealTime();
    }

    /// <summary>Units that he runs while his protection lasts, at his present speed.</summary>
    /// <remarks>Mud or water that he fell in slows him no longer once he has left it, so its hold does not count.</remarks>
    public static float ProtectedReach(Player_Master knight)
    {
        var held = knight.Modifiers.Find(modifier => modifier.buffType is BuffTypes.Speed or BuffTypes.Slow);
        var speed = knight.Speed / (1 + (held?.value ?? 0) / 100);
        return speed * Player_Resurrect.protectionDuration;
    }
}
