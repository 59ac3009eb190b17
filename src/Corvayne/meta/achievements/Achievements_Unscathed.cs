/*
 * Watches the distance run and the level's end, and reports each goal to Achievements_Master. It
 * does not check for wounds: EarnAchievement ignores an achievement that has failed.
 */
namespace Corvayne;

/// <summary>Claims the two achievements for an unhurt run. A wound on the way has already failed them.</summary>
public sealed class Achievements_Unscathed : Component
{
    private const string FarEnough = "Invulnerable";
    private const string AllTheWay = "Invulnerable perfectionist";

    private LevelManager_Master level = null!;
    private int milesWanted;

    protected override void OnWake() => level = LevelManager_Master.Instance!;

    protected override void OnEnable() => level.EventLevelComplete += ClaimLevel;

    protected override void OnDisable() => level.EventLevelComplete -= ClaimLevel;

    /// <summary>
    /// The authored stepsCount serves as the distance in miles. The list fills itself on waking, so
    /// it is ready by the first frame.
    /// </summary>
    protected override void OnFirstFrame() =>
        milesWanted = Owner.Get<Achievements_AchievementsList>().GetAchievement(FarEnough)!.stepsCount;

    protected override void OnFrame()
    {
        if (level.Miles < milesWanted)
            return;

        // Out of reach from here on, so the claim is made once and not on each later frame.
        milesWanted = int.MaxValue;
        Achievements_Master.Instance?.CallEventEarnAchievement(FarEnough);
    }

    private void ClaimLevel() => Achievements_Master.Instance?.CallEventEarnAchievement(AllTheWay);
}
