namespace Corvayne.Harness;

/// <summary>What a player sees ahead besides the rock: places to keep out of, and things to stop at.</summary>
internal sealed class Outlook
{
    // What touching a place is thought to cost, in seconds of delay.
    private const float HarmCost = 10;
    private const float NuisanceCost = 2;
    private const float WrongWayCost = 30;

    /// <summary>About as far as the screen shows.</summary>
    private const float Sight = 26;

    /// <summary>A fire wall that will burn within this many seconds is as good as burning.</summary>
    private const float FireNotice = 0.8f;

    private readonly List<Collider> colliders = [];

    public List<Danger> Dangers { get; } = [];
    public List<(Interactable_Master Thing, Rect Area)> Usables { get; } = [];

    public void Survey(Player_Master knight, Branch branch)
    {
        Dangers.Clear();
        Usables.Clear();
        colliders.Clear();
        foreach (var root in World.Roots)
        {
            if (root.IsActive && root != knight.Owner && root.Find<Canvas>() is null)
                root.CollectInChildren(colliders);
        }

        var body = knight.boxCollider.Bounds;
        foreach (var collider in colliders)
        {
            if (
                collider.IsRunning
                && collider.Bounds.Max.X >= body.Min.X
                && collider.Bounds.Min.X <= body.Max.X + Sight
            )
                Judge(collider, knight, branch);
        }
    }

    /// <summary>Nothing for a watcher's zone, or for a pad that throws him on his way.</summary>
    private static float CostOf(SceneObject trap) =>
        trap.Find<Trap_Damage>() is not null ? HarmCost
        : trap.Find<Trap_PushTrap>() is { pushDirection: not Trap_PushTrap.PushDirection.Backward } ? 0
        : trap.Find<RemoteTrapActivator>() is not null ? 0
        : NuisanceCost;

    /// <summary>Where a trap will be when he gets there, as far as a player can tell.</summary>
    private static Rect Foresee(Collider collider, Player_Master knight)
    {
        var (area, body) = (collider.Bounds, knight.boxCollider.Bounds);
        if (collider.Owner.Find<Trap_FireWall>() is { } wall && wall.SecondsToBurn < FireNotice)
            return new Rect(area.Min, area.Max with { Y = area.Min.Y + wall.activeColliderSizeY });
        if (collider.Owner.Find<Trap_RollingStone>() is null || collider.Body!.Velocity is not { X: < 0 } rolling)
            return area;
        var meeting = (area.Center.X - body.Center.X) / (knight.Speed - rolling.X);
        return Rect.Around(area.Center + rolling * meeting, area.Size);
    }

    private static Branch BranchOf(ForkTrigger trigger)
    {
        var hook = trigger.forkHook.Owner;
        var block = hook.FindInParents<TerrainBlock_Master>()!.Owner;
        return block.FindAllInChildren<ForkHook>().Exists(other => other.Owner.Position.Y > hook.Position.Y)
            ? Branch.Lower
            : Branch.Upper;
    }

    private void Judge(Collider collider, Player_Master knight, Branch branch)
    {
        var owner = collider.Owner;
        if (owner.Find<ForkTrigger>() is { } fork)
        {
            if (branch != Branch.Either && BranchOf(fork) != branch)
                Dangers.Add(new Danger(collider.Bounds, WrongWayCost, MayPass: false));
        }
        else if (owner.Parent?.Find<Trap_StoneWall>() is { IsFalling: true } wall)
        {
            var below = collider.Bounds.Min with { Y = wall.Owner.Position.Y };
            Dangers.Add(new Danger(new Rect(below, collider.Bounds.Max), HarmCost, MayPass: true));
        }
        else if (owner.FindInParents<Interactable_Master>() is { } thing)
        {
            if (collider.IsTrigger)
                Usables.Add((thing, collider.Bounds));
        }
        else if (
            owner.Layer == Layers.Trap
            && owner.FindInParents<Trap_Master>()?.Owner is { } trap
            && CostOf(trap) is > 0 and var cost
        )
        {
            Dangers.Add(new Danger(Foresee(collider, knight), cost, MayPass: cost == HarmCost));
        }
    }

    /// <param name="MayPass">Whether it can be worth waiting for it to go away.</param>
    public readonly record struct Danger(Rect Area, float Cost, bool MayPass);
}
