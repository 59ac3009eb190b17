namespace Corvayne;

/// <summary>Switches all of the dragon off while it sleeps, and on again when it is woken.</summary>
public sealed class Dragon_Sleep : DragonComponent
{
    public bool sleeping;

    /// <summary>The snores of a dragon that is found asleep, gone once it wakes.</summary>
    public SceneObject? snoring;

    private Component[] scripts = [];

    protected override void OnWake()
    {
        scripts = [.. Owner.FindAll<Component>().Where(script => script != this && script != Dragon)];
        snoring?.SetActive(sleeping);
        if (sleeping)
            Sleep();
    }

    protected override void OnEnable()
    {
        Dragon.EventSleep += Sleep;
        Dragon.EventWakeUp += WakeUp;
    }

    protected override void OnDisable()
    {
        Dragon.EventSleep -= Sleep;
        Dragon.EventWakeUp -= WakeUp;
    }

    private void Sleep() => SetSleeping(true);

    private void WakeUp()
    {
        SetSleeping(false);
        snoring?.SetActive(false);
        Dragon.CallEventUpdateActiveSkin();
    }

    // Only one of the two movers wakes: the path follower, unless the flying controller has taken over.
    private bool FollowsPath => Owner.Find<Dragon_FlyController>() is not { useFixedUpdate: true };

    private void SetSleeping(bool value)
    {
        sleeping = value;
        foreach (var script in scripts)
            script.Enabled = !value && (script is not Dragon_FollowPath || FollowsPath);
    }
}
