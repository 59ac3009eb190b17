namespace Corvayne;

/// <summary>Makes the dragon roar now and then. Every roar, whatever began it, sets the time of another.</summary>
public sealed class Dragon_Grow : DragonComponent
{
    private const float RoarSoundDelay = 0.5f;

    // The shortest time between roars, and how much longer it may be, in seconds.
    public float growInterval = 50;
    public float growIntervalRange = 50;
    public bool silentOnStart;

    /// <summary>How far away a roar still sets off traps.</summary>
    public float growRadus = 60;

    private bool breatheFire;

    protected override void OnEnable()
    {
        Dragon.EventStartGrowAnimation += StartGrowAnimation;
        Dragon.EventGrow += DragonGrow;
    }

    protected override void OnDisable()
    {
        Dragon.EventStartGrowAnimation -= StartGrowAnimation;
        Dragon.EventGrow -= DragonGrow;
    }

    protected override void OnFirstFrame()
    {
        if (!silentOnStart)
            StartTimer();
    }

    private void StartTimer()
    {
        if (!IsGameOver)
            After(Rng.Range(growInterval, growInterval + growIntervalRange), OnTimer);
    }

    private void OnTimer()
    {
        if (Dragon.dragonFollowPath.inAttack)
            DragonGrow();
        else
            Dragon.CallEventStartGrowAnimation(breatheFire);
    }

    private void StartGrowAnimation(bool needFlame)
    {
        Dragon.CallEventSetAnimationTrigger(AnimConstants.Dragon.Grow);
        breatheFire = needFlame;
        After(RoarSoundDelay, () => Dragon.CallEventPlaySound(Dragon_Sounds.Roar));
    }

    private void DragonGrow()
    {
        if (breatheFire)
            Dragon.CallEventBreatheFire();
        breatheFire = false;
        StartTimer();
    }
}
