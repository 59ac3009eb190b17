namespace Corvayne;

/// <summary>Shows how much of a currency the player has, and jumps when that changes.</summary>
public sealed class BalanceLabel : Component
{
    private const float Punch = 0.2f;
    private const float PunchSeconds = 0.25f;

    public required Currencies currency;
    public required Label text;

    private int shown;
    private float punchLeft;

    private int Balance =>
        currency == Currencies.Gold ? GameState.saveData.goldQuantity : GameState.saveData.crystalsQuantity;

    protected override void OnEnable() => text.SetNumber(shown = Balance);

    // Coins come by the dozen, and a tween for each would be garbage to collect in mid-run.
    protected override void OnLateFrame()
    {
        if (shown != Balance)
        {
            text.SetNumber(shown = Balance);
            punchLeft = 1;
        }
        if (punchLeft == 0)
            return;
        punchLeft = Maths.MoveTowards(punchLeft, 0, Time.RealDelta / PunchSeconds);
        text.Owner.LocalScale = new Vector2(1 + Punch * punchLeft * punchLeft);
    }
}
