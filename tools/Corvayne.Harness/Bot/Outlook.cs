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
                Judge(collider, branch);
        }
    }

    private static float CostOf(SceneObject trap) =>
        trap.Find<Trap_Platform>() is not null
        || trap.Find<Trap_PushTrap>() is not null
        || trap.Find<Trap_Durability>() is not null
        || trap.Find<Trap_WreckedFloor>() is not null
            ? 0
        : trap.Find<Trap_Damage>() is null ? NuisanceCost
        : HarmCost;

    private static Branch BranchOf(ForkTrigger trigger)
    {
        var hook = trigger.forkHook.Owner;
        var block = hook.FindInParents<TerrainBlock_Master>()!.Owner;
        return block.FindAllInChildren<ForkHook>().Exists(other => other.Owner.Position.Y > hook.Position.Y)
            ? Branch.Lower
            : Branch.Upper;
    }

    private void Judge(Collider collider, Branch branch)
    {
        var owner = collider.Owner;
        if (owner.Find<ForkTrigger>() is { } fork)
        {
            if (branch != Branch.Either && BranchOf(fork) != branch)
                Dangers.Add(new Danger(collider.Bounds, WrongWayCost, MayPass: false));
        }
        else if (owner.FindInParents<Interactable_Master>() is { } thing)
        {
            if (collider.IsTrigger)
                Usables.Add((thing, collider.Bounds));
        }
        else if (
            owner.FindInParents<Trap_Collision>() is not null
            && owner.FindInParents<Trap_Master>()?.Owner is { } trap
            && CostOf(trap) is > 0 and var cost
        )
        {
            Dangers.Add(new Danger(collider.Bounds, cost, MayPass: cost == HarmCost));
        }
    }

    /// <param name="MayPass">Whether it can be worth waiting for it to go away.</param>
    public readonly record struct Danger(Rect Area, float Cost, bool MayPass);
}
