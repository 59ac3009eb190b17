namespace Corvayne;

/// <summary>Ground on which the knight slides, unable to stop or to jump.</summary>
public sealed class Trap_SlickGround : TrapFooting
{
    /// <summary>Percent. Despite its name it is added to his speed.</summary>
    public float speedReduction = 10;

    private readonly PlayerBuff playerBuffCanNotStop = Endless(BuffTypes.CanNotStop);
    private readonly PlayerBuff playerBuffCanNotJump = Endless(BuffTypes.CanNotJump);

    protected override void OnKnightEntered()
    {
        IncreaseSpeed();
        Knight.CallEventAddPlayerBuff(playerBuffCanNotStop);
        Knight.CallEventAddPlayerBuff(playerBuffCanNotJump);
    }

    protected override void OnKnightLeft(Player_Master knight)
    {
        RemoveSpeedModifier(knight);
        knight.CallEventRemovePlayerBuff(playerBuffCanNotStop);
        knight.CallEventRemovePlayerBuff(playerBuffCanNotJump);
    }

    private void IncreaseSpeed() => AddSpeedModifier(speedReduction);
}
