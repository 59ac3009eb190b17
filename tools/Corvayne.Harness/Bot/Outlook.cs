namespace Corvayne.Harness;

/// <summary>What a player sees ahead besides the rock: what to keep out of, to ride, to stop at and to pick up.</summary>
internal sealed class Outlook
{
    // What touching a place, or missing a stop, is thought to cost in seconds of delay.
    public const float HarmCost = 10;
    private const float NuisanceCost = 2;
    private const float SlideCost = 0.4f;
    private const float WrongWayCost = 30;
    private const float ErrandCost = 1.5f;

    /// <summary>About as far as the screen shows, and how far behind him a trap may still swing after him.</summary>
    private const float Ahead = 26;
    private const float Behind = 11;

    /// <summary>A pad that throws him on at less than this speed is only in his way.</summary>
    private const float UsefulThrow = 3;

    /// <summary>Seconds out of sight after which a trap is a stranger again.</summary>
    private const float Memory = 0.5f;

    private readonly List<Collider> colliders = [];
    private readonly Dictionary<Collider, Sighting> known = [];

    public List<Sighting> Dangers { get; } = [];
    public List<Sighting> Platforms { get; } = [];
    public List<(Rect Area, Vector2 Launch)> Pads { get; } = [];
    public List<Rect> Prizes { get; } = [];
    public List<(Interactable_Master Thing, Rect Area)> Usables { get; } = [];

    /// <summary>The nearest thing that he means to stop at, and what passing it by would cost.</summary>
    public (Interactable_Master Thing, Rect Area, float Cost)? Errand { get; private set; }

    public bool IsStill => Platforms.Count == 0 && !Dangers.Exists(danger => danger.Changes);

    public void Survey(Player_Master knight, Branch branch)
    {
        Dangers.Clear();
        Platforms.Clear();
        Pads.Clear();
        Prizes.Clear();
        Usables.Clear();
        colliders.Clear();
        foreach (var root in World.Roots)
        {
            if (root.IsActive && root != knight.Owner && root.Find<Canvas>() is null)
                root.CollectInChildren(colliders);
        }

        var x = knight.Owner.Position.X;
        foreach (var collider in colliders)
        {
            if (collider.Owner.IsActive && collider.Bounds.Max.X >= x - Behind && collider.Bounds.Min.X <= x + Ahead)
                Judge(collider, branch);
        }
    }

    /// <summary>Picks the <see cref="Errand"/> among the things whose middle lies beyond a mile.</summary>
    public void ChooseErrand(float beyond, Func<Interactable_Master, bool> wanted)
    {
        Errand = null;
        foreach (var (thing, area) in Usables)
        {
            if (area.Center.X <= beyond || area.Min.X >= Errand?.Area.Min.X)
                continue;
            var isVital = Errands.OpensTheWay(thing);
            if (isVital || wanted(thing))
                Errand = (
                    thing,
                    area,
                    isVital || thing.Owner.Find<Interactable_Crossing>() is not null ? HarmCost : ErrandCost
                );
        }
    }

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

        // A stalactite has no shape until it falls, but it is seen to shake.
        if (!collider.IsRunning && owner.Find<Trap_Stalactite>() is null)
            return;
        if (owner.Find<ForkTrigger>() is { } fork)
        {
            if (branch != Branch.Either && BranchOf(fork) != branch)
                Dangers.Add(Watch(collider, owner, WrongWayCost));
        }
        else if (owner.Find<Interactable_Master>() is { } thing)
        {
            if (collider.IsTrigger)
                Usables.Add((thing, collider.Bounds));
        }
        else if (owner.FindInParents<Trap_Master>()?.Owner is { } trap)
            JudgeTrap(collider, trap);
        else if (owner.FindInParents<Item_Master>() is not null)
            Prizes.Add(collider.Bounds);
    }

    private void JudgeTrap(Collider collider, SceneObject trap)
    {
        if (trap.Find<Trap_Platform>() is not null)
            Platforms.Add(Watch(collider, trap, 0));
        else if (trap.Find<Trap_PushTrap>() is { jumpVector.X: >= UsefulThrow } pad)
            Pads.Add((collider.Bounds, pad.jumpVector));
        else if (trap.Find<Trap_StoneWall>() is not null)
            Dangers.Add(Watch(collider, trap, HarmCost));
        else if (collider.Owner.Layer == Layers.Trap && trap.Find<RemoteTrapActivator>() is null)
        {
            var cost =
                trap.Find<Trap_Damage>() is not null ? HarmCost
                : trap.Find<Trap_SlickGround>() is not null ? SlideCost
                : NuisanceCost;
            Dangers.Add(Watch(collider, trap, cost));
        }
    }

    private Sighting Watch(Collider collider, SceneObject trap, float cost)
    {
        if (!known.TryGetValue(collider, out var seen) || Time.Now - seen.SeenAt > Memory)
            known[collider] = seen = new Sighting(collider)
            {
                Clings = trap.Find<Trap_MudPool>() is not null || trap.Find<Trap_SlickGround>() is not null,
            };
        (seen.SeenAt, seen.Cost) = (Time.Now, cost);
        Habits.Foresee(seen, trap);
        return seen;
    }
}
