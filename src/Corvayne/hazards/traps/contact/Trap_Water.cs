/*
 * Hands the knight two endless modifiers as he enters and takes the same two objects back as he
 * leaves.
 */
namespace Corvayne;

/// <summary>Water that slows the knight and shortens his jump while he is in it.</summary>
public sealed class Trap_Water : TrapZone
{
    private const float AchievementDelay = 2;

    // Percent.
    public required float speedDeduction;
    public required float jumpDeduction;

    private readonly PlayerBuff speedDebuff = Endless(BuffTypes.Speed);
    private readonly PlayerBuff jumpDebuff = Endless(BuffTypes.Jump);

    /// <summary>
    /// The values are set afresh at each entry and negated: a speedDeduction of 30 is handed over
    /// as -30, so the settings themselves are written as positive numbers.
    /// </summary>
    protected override void OnKnightEntered()
    {
        (speedDebuff.value, jumpDebuff.value) = (-speedDeduction, -jumpDeduction);
        Knight.CallEventAddModifier(speedDebuff);
        Knight.CallEventAddModifier(jumpDebuff);
        After(AchievementDelay, EarnAchievement);
    }

    protected override void OnKnightLeft(Player_Master knight)
    {
        knight.CallEventRemoveModifier(speedDebuff);
        knight.CallEventRemoveModifier(jumpDebuff);
    }

    private static void EarnAchievement() => Achievements_Master.Instance?.CallEventEarnAchievement("Diver");
}
