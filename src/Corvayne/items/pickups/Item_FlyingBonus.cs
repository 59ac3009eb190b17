/*
 * Each enabling rolls one kind of wisp from the difficulty settings, by drop chance, and colours
 * the emitters to match. The hub's pick-up event then works out the amount from that kind's range
 * and the distance, hands it to the knight or the purse, and raises the destroy event. The rolled
 * kind is kept in activeBonusSettings between the two, so the glow and the reward agree.
 */
namespace Corvayne;

/// <summary>A wisp: gold, health, a stink or speed, rolled each time it appears and larger the farther it is caught.</summary>
public sealed class Item_FlyingBonus : ItemComponent
{
    private const float BuffPercent = 40;
    private const float StinkRange = 10;
    private const float MilesPerIncrease = 100;

    public required FlyingBonusSettings[] flyingBonusSettings;
    public required ParticleEmitter[] particleSystems;
    public required ParticleEmitter particleSystemActivate;
    public required SoundClip pickUpSound;

    private RandomItem[] wispLevelSettings = [];

    /// <summary>None on a level where no kind has a chance; such a wisp gives nothing.</summary>
    private DifficultySettings.WispSettings? activeBonusSettings;

    public void ResetBonus()
    {
        activeBonusSettings = GetRandomBonus();
        particleSystems.Recolour(GetBonusColor());
        particleSystemActivate.Owner.SetActive(false);
    }

    public DifficultySettings.WispSettings? GetRandomBonus() =>
        RandomByPercent.SelectItem(wispLevelSettings)?.id as DifficultySettings.WispSettings;

    /// <summary>
    /// White stands in both when no kind was rolled and when the rolled kind has no row in the
    /// table.
    /// </summary>
    public Color GetBonusColor() =>
        Array.Find(flyingBonusSettings, row => row.bonusType == activeBonusSettings?.bonusType)?.bonusColor
        ?? Color.White;

    public void PickUpBonus()
    {
        if (activeBonusSettings is { } bonus)
        {
            var miles = Maths.Floor(Owner.Position.X);
            // The distance bonus is rounded down: with incByDistance 5 at mile 250, 5 * 250 / 100
            // = 12.5 adds 12 to the rolled amount.
            var increase = Maths.Floor(bonus.incByDistance * miles / MilesPerIncrease);
            Grant(bonus.bonusType, bonus.initialAmountRange.Roll() + increase);
            LevelManager_Master.Instance?.CallEventWhispPickedUp(bonus.bonusType);
        }
        SoundManager.Instance?.PlaySingle(pickUpSound);
        itemMaster.CallEventDestroyItem(0);

        // Comes after the destroy event, because Item_Destroy stops and clears the emitters it
        // holds; a burst started earlier could be wiped at once.
        particleSystemActivate.Owner.SetActive(true);
        After(particleSystemActivate.Duration, () => particleSystemActivate.Owner.SetActive(false));
    }

    protected override void OnWake() =>
        wispLevelSettings = [
            .. Settings.difficultySettings.Wisps.wispSettings.Select(kind => new RandomItem(kind, kind.dropChance)),
        ];

    protected override void OnEnable()
    {
        ResetBonus();
        itemMaster.EventPickUpItem += PickUpBonus;
    }

    protected override void OnDisable() => itemMaster.EventPickUpItem -= PickUpBonus;

    /// <summary>
    /// The amount means different things: gold or health to add, but for stink and speed the
    /// duration of the buff, whose strength stays at BuffPercent.
    /// </summary>
    private static void Grant(FlyingBonusType bonusType, int amount)
    {
        var knight = Player_Master.Instance;
        switch (bonusType)
        {
            case FlyingBonusType.Gold:
                Inventory_Master.Instance?.CallEventIncreaseGold(Greed.Multiply(amount));
                break;
            case FlyingBonusType.Health:
                knight?.CallEventHealthIncrease(amount);
                break;
            case FlyingBonusType.Stink:
                knight?.CallEventAddPlayerBuff(
                    new PlayerBuff(BuffTypes.Stink, BuffPercent, StinkRange)
                    {
                        duration = amount,
                        effectPrefab = PrefabNames.StinkyCloud,
                    }
                );
                break;
            case FlyingBonusType.Speed:
                knight?.CallEventAddPlayerBuff(
                    new PlayerBuff(BuffTypes.Speed, duration: amount) { value = BuffPercent }
                );
                break;
        }
    }
}

/// <summary>The glow of one kind of wisp.</summary>
public sealed record FlyingBonusSettings(FlyingBonusType bonusType, Color bonusColor);
