namespace Corvayne;

/// <summary>Burns the knight as he steps in, and again and again while he stays.</summary>
public sealed class Trap_Lava : TrapZone
{
    public float damageInterval = 1;

    private Routine? trapCoroutine;

    protected override void OnKnightEntered() => trapCoroutine = Run(DoDamage(0));

    protected override void OnKnightLeft(Player_Master knight) => trapCoroutine?.Stop();

    private IEnumerator<Wait> DoDamage(float delay)
    {
        do
        {
            yield return Wait.Seconds(delay);
            trapMaster.CallEventDoDamage();
            delay = damageInterval;
        } while (GameManager_Master.Instance is not { gameOver: true });
    }
}
