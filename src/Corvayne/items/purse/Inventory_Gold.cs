/*
 * Answers the inventory's gold events while enabled and keeps the balance in the save data. A gain
 * first passes through `GetGoldAmount` for the luck bonus, and in a level it is also reported to
 * the score and the achievements. Both directions raise the balance event last, after the new
 * balance is stored.
 */
namespace Corvayne;

/// <summary>Applies every gain and spend of gold. Whoever spends checks the balance first.</summary>
public sealed class Inventory_Gold : Component
{
    private const float scoreMultiplier = 1.5f;

    public required SoundClip goldSound;

    private Inventory_Master inventory = null!;

    /// <summary>Only levels have one.</summary>
    private InfoPanelRefs? infoPanelRefs;

    public void IncreaseGold(int value)
    {
        // With a luck value of 15, a find of 33 becomes 115 × 33 / 100 = 37.95, so 37. Without an
        // info panel the bonus is 0 and the find stays 33.
        var gain = GetGoldAmount(value);
        GameState.saveData.goldQuantity += gain;
        ShowBattleText(gain);
        PurseFeedback.Play(goldSound);
        if (infoPanelRefs is not null)
            ReportFind(value, gain);
        inventory.CallEventGoldBalanceChanged();
    }

    /// <summary>
    /// Takes the exact value: luck changes gains only, and a spend shows no text over the knight.
    /// </summary>
    public void DeductGold(int value)
    {
        GameState.saveData.goldQuantity -= value;
        PurseFeedback.Play(goldSound);
        inventory.CallEventGoldBalanceChanged();
    }

    /// <summary>A find with the bonus of the luck scroll that is in play, rounded down.</summary>
    public int GetGoldAmount(int originValue) =>
        (int)((100L + (infoPanelRefs?.activeScroll.CallEventGetScrollLuckValue() ?? 0)) * originValue / 100);

    public static void ShowBattleText(int value) => PurseFeedback.ShowBattleText(value, InlineSprites.Gold);

    protected override void OnWake()
    {
        inventory = Inventory_Master.Instance!;
        infoPanelRefs = SceneReferences.GetReference<InfoPanelRefs>();
    }

    protected override void OnEnable()
    {
        inventory.EventIncreaseGold += IncreaseGold;
        inventory.EventDeductGold += DeductGold;
    }

    protected override void OnDisable()
    {
        inventory.EventIncreaseGold -= IncreaseGold;
        inventory.EventDeductGold -= DeductGold;
    }

    private static void ReportFind(int value, int gain)
    {
        LevelManager_Master.Instance?.CallEventGoldPickedUp(gain);
        // The score counts the find before luck, so 33 gives 49 points whatever the scroll adds;
        // the other reports use the raised gain.
        LevelManager_Master.Instance?.CallEventIncreaseScore(Maths.Floor(value * scoreMultiplier));
        Achievements_Master.Instance?.CallEventIncrementAchievement("Gold bag", gain);
        Achievements_Master.Instance?.CallEventIncrementAchievement("Golden fever", gain);
    }
}
