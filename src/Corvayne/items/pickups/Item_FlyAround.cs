namespace Corvayne;

/// <summary>Lets an object drift from one random point to the next around its place.</summary>
public sealed class Item_FlyAround : Component
{
    public required float maxRadiusFromOrigin;

    /// <summary>The least and the greatest speed, in units a second.</summary>
    public required Vector2 speedRange;
    public required Ease[] flyEases;

    /// <summary>Local. When it is zero, the place where the object wakes.</summary>
    public Vector2 spawnPosition;

    public void StartFly() => FlyToRandomPoint();

    public void StopFly() => Owner.KillTweens();

    public void FlyToRandomPoint()
    {
        if (!IsRunning)
            return;

        var target = spawnPosition + Rng.Cosmetic.InDisc() * maxRadiusFromOrigin;
        var seconds = Vector2.Distance(Owner.LocalPosition, target) / Rng.Cosmetic.Range(speedRange.X, speedRange.Y);
        Owner.MoveLocalTo(target, seconds).Eased(Rng.Cosmetic.Pick(flyEases)).OnComplete(FlyToRandomPoint);
    }

    protected override void OnWake()
    {
        if (spawnPosition == Vector2.Zero)
            spawnPosition = Owner.LocalPosition;
    }

    protected override void OnEnable()
    {
        StopFly();
        Owner.LocalPosition = spawnPosition;
        StartFly();
    }

    protected override void OnDisable() => StopFly();
}
