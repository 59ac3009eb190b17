namespace Corvayne;

/// <summary>Mud that holds the knight down and slows him while he wades through it.</summary>
public sealed class Trap_MudPool : TrapFooting
{
    // Percent.
    public float speedDeduction = 62;
    public float jumpHeightDeduction = 95;

    private PlayerBuff playerBuffJump = null!;

    protected override void OnKnightEntered()
    {
        AddJumpModifier();
        AddSpeedModifier(-speedDeduction);
    }

    protected override void OnKnightLeft(Player_Master knight)
    {
        knight.CallEventRemoveModifier(playerBuffJump);
        RemoveSpeedModifier(knight);
    }

    private void AddJumpModifier() =>
        Knight.CallEventAddModifier(playerBuffJump = Endless(BuffTypes.Jump, -jumpHeightDeduction));
}
