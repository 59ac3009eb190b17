/*
 * Stands between a blow and the knight's health. TakeDamage drops blows that may not count, lowers
 * the rest by the cached armour factor and hands them to the hub as a health deduction, which
 * Player_Health carries out. Sound and a fading screen flash follow.
 */
namespace Corvayne;

/// <summary>Decides how much of a blow reaches the knight, and lets the player feel it.</summary>
public sealed class Player_TakeDamage : KnightComponent
{
    private const float damageScreenAlpha = 0.75f;
    private const float damageScreenFadeTime = 1;

    public required SoundClip[] sounds;

    /// <summary>
    /// 1 lets the whole blow through; at 1.2 a blow of 50 leaves 40.
    /// </summary>
    private float damageReduction = 1;
    private LevelGUIElementsRefs? levelGUIElementsRefs;

    /// <summary>What is left of a blow behind armour with a factor such as 1.2, which takes off a fifth.</summary>
    public static int Reduce(int damage, float reduction) =>
        Math.Max(0, damage - Maths.Round((reduction - 1) * damage));

    protected override void OnWake() => levelGUIElementsRefs = SceneReferences.GetReference<LevelGUIElementsRefs>();

    protected override void OnEnable()
    {
        Knight.EventTakeDamage += TakeDamage;
        Knight.EventUpdatePlayerAttributes += RecountFeatures;
    }

    protected override void OnDisable()
    {
        Knight.EventTakeDamage -= TakeDamage;
        Knight.EventUpdatePlayerAttributes -= RecountFeatures;
    }

    private static void Flash(Image damageScreen)
    {
        // An earlier fade must end first, or two would drive the same alpha when blows follow
        // closely.
        damageScreen.KillTweens();
        damageScreen.Owner.SetActive(true);
        damageScreen.Alpha = damageScreenAlpha;
        damageScreen.FadeTo(0, damageScreenFadeTime).OnComplete(() => damageScreen.Owner.SetActive(false));
    }

    private void TakeDamage(int damageAmount)
    {
        // Checked before anything else, so a blow that is warded off costs no achievement and
        // makes no sound or flash.
        if (
            Knight.AlmostDead
            || GameManager_Master.Instance is { gameOver: true }
            || Knight.HasBonus(BuffTypes.DamageProtection)
        )
            return;

        // Any blow that gets this far fails both, even if armour then brings it down to 0.
        Achievements_Master.Instance?.CallEventFailAchievement("Invulnerable");
        Achievements_Master.Instance?.CallEventFailAchievement("Invulnerable perfectionist");
        Knight.CallEventHealthDeduction(Reduce(damageAmount, damageReduction));
        SoundManager.Instance?.PlaySingleRandom(sounds);
        if (levelGUIElementsRefs is { } hud)
            Flash(hud.damageScreen);
    }

    private void RecountFeatures() =>
        damageReduction = Knight.CallEventGetItemFeatureValue(ItemFeatureTypes.DamageReduction);
}
