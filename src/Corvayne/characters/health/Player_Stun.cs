/*
 * Answers the hub's stun event by halting the knight and timing his release. BeginStun first lets
 * an Insight buff act, then checks protection and luck, and only then sets the stunned state that
 * EndStun takes back. The item factors are cached and renewed with each attribute update.
 */
namespace Corvayne;

/// <summary>Dazes the knight for a while, unless his items or buffs spare him.</summary>
public sealed class Player_Stun : KnightComponent
{
    public required SoundClip sound;

    /// <summary>
    /// Belongs to the worn skin and is null until one is announced.
    /// </summary>
    private ParticleEmitter? stunParticle;
    private float ignoreStunChance = 1;
    private float stunDurationReduction = 1;
    private float additionalPotionStrength = 1;

    protected override void OnEnable()
    {
        Knight.EventStun += BeginStun;
        Knight.EventUpdatePlayerAttributes += RecountFeatures;
        Knight.EventActiveSkinChanged += UpdatePlayerAnimator;
    }

    protected override void OnDisable()
    {
        Knight.EventStun -= BeginStun;
        Knight.EventUpdatePlayerAttributes -= RecountFeatures;
        Knight.EventActiveSkinChanged -= UpdatePlayerAnimator;
    }

    private void BeginStun(float duration)
    {
        // A stun would cut the death clip short of the event that carries the run on to its end.
        if (Knight.AlmostDead)
            return;
        // Comes before the protection check, so that the stun protection it adds can already count
        // against this stun.
        if (Knight.FindBonus(BuffTypes.Insight) is { } insight)
            ApplyInsight(insight);
        if (Knight.HasBonus(BuffTypes.StunProtection) || Luck.Roll(ignoreStunChance))
            return;

        var playerController = Knight.playerController;
        // A blow in progress is ended through the hub, so that its listeners hear of it before the
        // stun begins.
        if (playerController.attack)
            Knight.CallEventEndAttack();
        playerController.ShowStun();
        playerController.stunned = true;
        // Only the run is stopped; the vertical speed is left as it is.
        playerController.velocity.X = 0;
        stunParticle?.Play();
        SoundManager.Instance?.PlaySingle(sound);
        Knight.CallEventPlayerStunned();
        // The part of the factor above 1 is taken off: 4 seconds with a factor of 1.25 last 3.
        After(duration - duration * (stunDurationReduction - 1), EndStun);
    }

    private void EndStun()
    {
        Knight.playerController.stunned = false;
        stunParticle?.StopAndClear();
    }

    /// <summary>
    /// An insight found through the hub implies that playerBuffs exists, since Bonuses is empty
    /// without it.
    /// </summary>
    private void ApplyInsight(PlayerBuff insight)
    {
        // An insight of 20 with a potion factor of 1.5 heals 30 points.
        Knight.CallEventHealthIncrease(Maths.Round(insight.value * additionalPotionStrength));
        Knight.CallEventShowBattleText(new BattleText { text = Locale.Text("Knight/Insight"), color = insight.Color });

        // Merged entries carry no duration.
        var duration = Knight.playerBuffs!.buffs.FirstOf(BuffTypes.Insight)!.duration;
        Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.StunProtection, duration));
        Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.DamageProtection, duration));
        // Here value2 is a percentage of his present speed: 20 at a speed of 10 adds 2.
        Knight.CallEventAddPlayerBuff(
            new PlayerBuff(BuffTypes.Speed, duration) { value2 = Knight.Speed * insight.value2 / 100 }
        );
    }

    private void RecountFeatures()
    {
        ignoreStunChance = Knight.CallEventGetItemFeatureValue(ItemFeatureTypes.IgnoreStun);
        stunDurationReduction = Knight.CallEventGetItemFeatureValue(ItemFeatureTypes.StunDuration);
        additionalPotionStrength = Knight.CallEventGetItemFeatureValue(ItemFeatureTypes.PotionStrength);
    }

    private void UpdatePlayerAnimator(PlayerSkin skin) => stunParticle = skin.stunParticleSystem;
}
