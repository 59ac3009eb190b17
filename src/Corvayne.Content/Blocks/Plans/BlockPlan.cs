namespace Corvayne.Content;

/// <summary>One terrain block as it is written in content/blocks. Its origin is its left hook; a unit is a mile.</summary>
public sealed class BlockPlan : IAsset<BlockPlan>
{
    /// <summary>The height of the corridor wherever two blocks meet.</summary>
    public const float JointHeight = 13;

    /// <summary>A shorter fork would let the player see the next block move to his branch.</summary>
    private const float ShortestFork = 40;

    /// <summary>A thinner wedge would let him see the other branch end in the next block's rock.</summary>
    private const float ThinnestForkEnd = 8;

    /// <summary>A surface this little beyond a point still counts as the one that the point stands on or hangs from.</summary>
    private const float Leeway = 0.5f;
    private const string Folder = "blocks";

    public string Id { get; private set; } = "";

    /// <summary>From the left hook, at 0,0, to the right hook.</summary>
    public required Line Ground { get; init; }

    /// <summary>From left to right.</summary>
    public required Line Ceiling { get; init; }

    /// <summary>The outlines of free-standing rocks, each ending where it began.</summary>
    public IReadOnlyList<Line> Ledges { get; init; } = [];
    public ForkPlan? Fork { get; init; }

    /// <summary>What is always there.</summary>
    public IReadOnlyList<Placement> Things { get; init; } = [];
    public IReadOnlyList<SpawnPlan> Spawns { get; init; } = [];

    /// <summary>Stretches, each [from x, to x], on whose floors no props are scattered.</summary>
    public IReadOnlyList<Vector2> Bare { get; init; } = [];

    public float Length => Ground.Last.X;

    /// <summary>The ground, and at a fork the upper branch's too.</summary>
    public IReadOnlyList<Line> Floors => Fork is null ? [Ground] : [Ground, Fork.Floor];

    /// <summary>The ceiling, and at a fork the lower branch's too.</summary>
    public IReadOnlyList<Line> Roofs => Fork is null ? [Ceiling] : [Ceiling, Fork.Roof];

    public IEnumerable<Placement> AllThings => Things.Concat(Spawns.SelectMany(point => point.Things));

    public static IEnumerable<string> Ids(ContentLibrary content) => content.IdsIn(Folder);

    public static BlockPlan Read(ContentLibrary content, string id)
    {
        var plan = content.ReadAsset<BlockPlan>($"{Folder}/{id}.json");
        plan.Id = id;
        return (plan.ShapeProblem() ?? plan.SpawnProblem()) is { } problem ? throw plan.Fault(problem) : plan;
    }

    /// <summary>The height at x of the floor or ledge that lies under a point or, past a ledge's end, of what is below.</summary>
    public float FloorAlong(Vector2 point, float x)
    {
        var floor = FloorUnder(point);
        return (floor.HeightsAt(x).Any() ? floor : FloorUnder(point with { X = x })).TopAt(x);
    }

    /// <summary>The height at x of the ceiling that hangs over a point.</summary>
    public float RoofAlong(Vector2 point, float x) =>
        (
            Fork is not null && Fork.Roof.HeightsAt(point.X).Any(y => y >= point.Y - Leeway) ? Fork.Roof : Ceiling
        ).BottomAt(x);

    public Vector2 PlaceOf(Placement thing) =>
        thing.Common switch
        {
            { On: { } x } => new Vector2(x, Ground.TopAt(x)),
            { Under: { } x } => new Vector2(x, Ceiling.BottomAt(x)),
            var keys => keys.At!.Value,
        };

    internal ContentException Fault(string problem) => new($"content/{Folder}/{Id}.json: {problem}.");

    private static bool Meet(Line floor, Line roof) =>
        Vector2.Distance(floor.Last + new Vector2(0, JointHeight), roof.Last) < 0.001f;

    private Line FloorUnder(Vector2 point) =>
        Floors
            .Concat(Ledges)
            .Where(line => line.HeightsAt(point.X).Any() && line.TopAt(point.X) <= point.Y + Leeway)
            .MaxBy(line => line.TopAt(point.X))
        ?? Ground;

    private string? ShapeProblem()
    {
        if (Ground.First != Vector2.Zero || Ceiling.First != new Vector2(0, JointHeight))
            return $"the ground must start at 0,0 and the ceiling at 0,{JointHeight}";
        if (Fork is null ? !Meet(Ground, Ceiling) : !Meet(Ground, Fork.Roof) || !Meet(Fork.Floor, Ceiling))
            return $"each way out must end with its ceiling exactly {JointHeight} above its ground";
        if (Fork is not null && (Fork.Floor.First != Fork.Roof.First || Fork.Floor.Last.X != Length))
            return "the fork's floor and roof must start at one point and reach the block's end";
        if (
            Fork is not null
            && (Length - Fork.Floor.First.X < ShortestFork || Fork.Floor.Last.Y - Fork.Roof.Last.Y < ThinnestForkEnd)
        )
            return $"the fork must be at least {ShortestFork} long, and {ThinnestForkEnd} thick at its end";
        return Ledges.Any(ledge => ledge.Points.Length < 4 || ledge.First != ledge.Last)
            ? "a ledge must end where it began"
            : null;
    }

    private string? SpawnProblem()
    {
        var ids = AllThings.Select(thing => thing.Common.Id).Concat(Spawns.Select(point => point.Id)).OfType<string>();
        if (ids.CountBy(id => id).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            return $"the id \"{repeated}\" is used twice";
        if (Spawns.Any(point => point.ActualType is null))
            return "a spawn point that holds only scenery needs a \"type\"";
        return
            Spawns.Where(point => point.Silences is not null).FirstOrDefault(point => !CanSilence(point)) is { } noisy
            ? $"only gold or a chest can silence \"{noisy.Silences}\", which must be the id of another spawn point"
            : null;

        bool CanSilence(SpawnPlan point) =>
            point.ActualType is SpawnPointType.Gold or SpawnPointType.Chest
            && Spawns.Any(other => other.Id == point.Silences && other != point);
    }
}
