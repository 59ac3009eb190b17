/*
 * Keeps current and maximum health in step with the hub's events. Deductions and increases change
 * the current points, while an attribute update recounts the maximum and carries the current
 * points along. Reaching 0 does not end the run here: it sets the hub's AlmostDead, which then
 * shuts out healing until it is cleared.
 */
namespace Corvayne;

/// <summary>The knight's health points, and the maximum that his items and scroll give him.</summary>
public sealed class Player_Health : KnightComponent
{
    /// <summary>
    /// Marks health that no recount has filled yet; the first recount sets it to the full maximum.
    /// </summary>
    private const int NotCounted = -1;

    public int baseMaxHealth = 100;
    public int currentHealth = NotCounted;
    public int maxHealth;

    /// <summary>His health never goes down: in the tutorial, and for a developer who asks for it.</summary>
    public bool unbreakable;

    private InfoPanelRefs? infoPanel;

    protected override void OnEnable()
    {
        infoPanel = SceneReferences.GetReference<InfoPanelRefs>();
        unbreakable = Settings.gameSettings.godMode || GameState.CurrentLevel == Level.Tutorial;
        Knight.EventHealthDeduction += DeductHealth;
        Knight.EventHealthIncrease += IncreaseHealth;
        Knight.EventUpdatePlayerAttributes += RecountMaxHealth;
    }

    protected override void OnDisable()
    {
        Knight.EventHealthDeduction -= DeductHealth;
        Knight.EventHealthIncrease -= IncreaseHealth;
        Knight.EventUpdatePlayerAttributes -= RecountMaxHealth;
    }

    private void RecountMaxHealth()
    {
        var scrollPercent = infoPanel?.activeScroll.CallEventGetScrollHealthValue() ?? 0;
        // Whole numbers, multiplied before the division so that only the end result is cut: 105
        // points with a scroll of 10 percent give 115.
        var maximum = (baseMaxHealth + (Inventory_Master.Instance?.BonusHealth ?? 0)) * (100 + scrollPercent) / 100;
        if (maximum == maxHealth)
            return;

        // A higher maximum brings its extra points with it, and a lower one only caps: 80 of 100
        // becomes 100 of 120, but 60 of 60.
        var gain = Math.Max(0, maximum - maxHealth);
        currentHealth = currentHealth == NotCounted ? maximum : Math.Min(maximum, currentHealth + gain);
        maxHealth = maximum;
        Knight.CallEventUpdateUI();
    }

    private void DeductHealth(int amount)
    {
        if (unbreakable || amount == 0 || GameManager_Master.Instance is { gameOver: true })
            return;

        // Held to what is left, so that a blow of 30 against 10 points shows and takes 10.
        var lost = Math.Min(amount, currentHealth);
        currentHealth -= lost;
        ShowChange('-', lost, Color.Red);
        Knight.CallEventUpdateUI();
        if (currentHealth <= 0)
            Knight.AlmostDead = true;
    }

    private void IncreaseHealth(int amount)
    {
        // Whoever raises him has to clear AlmostDead before healing, as Player_Resurrect does.
        if (amount == 0 || Knight.AlmostDead)
            return;

        // The cap below must rest on the present items and scroll.
        RecountMaxHealth();
        var gained = Math.Min(amount, maxHealth - currentHealth);
        currentHealth += gained;
        if (gained > 0)
            ShowChange('+', gained, Color.Green);
        Knight.CallEventUpdateUI();
    }

    private void ShowChange(char sign, int points, Color color) =>
        Knight.CallEventShowBattleText(
            new BattleText
            {
                text = FormattableString.Invariant($"{sign} {points}"),
                color = color,
                inlineSpriteIndex = InlineSprites.Health,
            }
        );
}
