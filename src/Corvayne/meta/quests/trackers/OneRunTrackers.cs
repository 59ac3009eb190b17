/*
 * Measures progress within a single run in two ways. The distance trackers report a value when the
 * run ends, won or lost, and Quest_Config keeps it only if it beats the stored one. The counting
 * trackers add 1 per event and call StartOver when a level starts, which resets a quest that is
 * still in progress.
 */
namespace Corvayne;

/// <summary>Keeps the longest run.</summary>
public sealed class Quest_Miles : QuestTracker
{
    protected override void OnEnable()
    {
        RunHub?.EventLevelFailed += RunEnded;
        RunHub?.EventLevelComplete += RunEnded;
    }

    protected override void OnDisable()
    {
        RunHub?.EventLevelFailed -= RunEnded;
        RunHub?.EventLevelComplete -= RunEnded;
    }

    private void RunEnded() => questMaster.CallEventSetValue(Miles);
}

/// <summary>Keeps the longest stretch of a run in which nothing struck the knight.</summary>
public sealed class Quest_NoDamage : QuestTracker
{
    /// <summary>
    /// Miles at the last hit, where the current stretch began; 0 until this tracker hears its first
    /// hit.
    /// </summary>
    private int lastDamageMiles;

    protected override void OnEnable()
    {
        RunHub?.EventLevelFailed += EndStretch;
        RunHub?.EventLevelComplete += EndStretch;
        Player_Master.Instance?.EventTakeDamage += DamageTaken;
    }

    protected override void OnDisable()
    {
        RunHub?.EventLevelFailed -= EndStretch;
        RunHub?.EventLevelComplete -= EndStretch;
        Player_Master.Instance?.EventTakeDamage -= DamageTaken;
    }

    private void EndStretch() => questMaster.CallEventSetValue(Miles - lastDamageMiles);

    /// <summary>
    /// Reports the stretch before moving its start, or its length would be lost. Hits at 120 and
    /// 300 and an end at 450 report 120, 180 and 150; a quest that began at 0 and is still counting
    /// keeps 180.
    /// </summary>
    private void DamageTaken(int damage)
    {
        EndStretch();
        lastDamageMiles = Miles;
    }
}

/// <summary>Counts the dragon's hits within one run.</summary>
public sealed class Quest_DragonFire : QuestTracker
{
    protected override void OnEnable()
    {
        RunHub?.EventLevelStarted += StartOver;
        RunHub?.EventDragonDamage += CountOne;
    }

    protected override void OnDisable()
    {
        RunHub?.EventLevelStarted -= StartOver;
        RunHub?.EventDragonDamage -= CountOne;
    }
}

/// <summary>Counts the wisps that are caught within one run.</summary>
public sealed class Quest_PickupWisps : QuestTracker
{
    protected override void OnEnable()
    {
        RunHub?.EventLevelStarted += StartOver;
        RunHub?.EventWhispPickedUp += WispCaught;
    }

    protected override void OnDisable()
    {
        RunHub?.EventLevelStarted -= StartOver;
        RunHub?.EventWhispPickedUp -= WispCaught;
    }

    private void WispCaught(FlyingBonusType kind) => CountOne();
}
