/*
 * Holds back a speed buff until the knight has landed, and takes it off when he leaves.
 */
namespace Corvayne;

/// <summary>Ground that changes the knight's pace, but only from the moment his feet are on it.</summary>
public abstract class TrapFooting : TrapZone
{
    private PlayerBuff? playerBuffSpeed;
    private Routine? speedCoroutine;

    protected void AddSpeedModifier(float percent) => speedCoroutine = Run(AddSpeedModifierCoor(percent));

    protected void RemoveSpeedModifier(Player_Master knight)
    {
        // Stopped first, or a knight who leaves in mid-jump would get the buff after his exit. In
        // that case playerBuffSpeed is still null and there is nothing to remove.
        speedCoroutine?.Stop();
        if (playerBuffSpeed is not null)
            knight.CallEventRemoveModifier(playerBuffSpeed);
        playerBuffSpeed = null;
    }

    private IEnumerator<Wait> AddSpeedModifierCoor(float percent)
    {
        var playerController = Knight.Owner.Get<Player_Controller>();
        while (playerController.playerInJump)
            yield return Wait.NextFrame;
        Knight.CallEventAddModifier(playerBuffSpeed = Endless(BuffTypes.Speed, percent));
    }
}
