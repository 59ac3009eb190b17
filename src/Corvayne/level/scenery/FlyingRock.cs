namespace Corvayne;

/// <summary>Sets a piece of scenery back by a random depth, and sorts it among the backgrounds to match.</summary>
public sealed class FlyingRock : Component
{
    public float minDistance;
    public float maxDistance;
    public bool randomDistance;

    protected override void OnFirstFrame()
    {
        if (!randomDistance)
            return;

        Owner.LocalZ = Rng.Cosmetic.Range(minDistance, maxDistance);
        Owner.Find<SortingGroup>()?.SortingOrder = OrderAt(Owner.LocalZ);
    }

    private static int OrderAt(float z) =>
        z switch
        {
            > 25 => -75,
            > 15 => -65,
            > 7 => -55,
            _ => -10,
        };
}
