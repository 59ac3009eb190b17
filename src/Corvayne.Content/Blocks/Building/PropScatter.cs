namespace Corvayne.Content;

/// <summary>Strews a look's props along a block's floors, ledges and ceilings, the same way in every copy.</summary>
internal sealed class PropScatter(BlockPlan plan)
{
    // The free stretch between two props.
    private const float LeastGap = 0.3f;
    private const float GreatestGap = 5;

    private const float SmallestSize = 0.78f;

    // How much the surface may rise or fall across a prop, whose foot is then sunk into it.
    private const float GroundUnevenness = 0.9f;
    private const float LedgeUnevenness = 0.25f;

    /// <summary>Kept free around hazards and chests, so that they read at a glance.</summary>
    private const float Clearance = 1.5f;
    private const int SamplesPerProp = 5;

    // Not the string's own hash, which differs from one launch to the next.
    private readonly Random dice = new(plan.Id.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter)));

    private readonly Vector2[] taken =
    [
        .. plan
            .AllThings.Where(thing => thing.Terms?.Type is not (SpawnPointType.Gold or SpawnPointType.Wisp))
            .Select(plan.PlaceOf),
    ];

    public static IEnumerable<SceneObject> Over(BlockPlan plan, Look look)
    {
        var scatter = new PropScatter(plan);
        return
        [
            .. plan.Floors.SelectMany(floor => scatter.Along(floor, look.FloorProps, GroundUnevenness, hanging: false)),
            .. plan.Ledges.SelectMany(ledge => scatter.Along(ledge, look.FloorProps, LedgeUnevenness, hanging: false)),
            .. plan.Roofs.SelectMany(roof => scatter.Along(roof, look.CeilingProps, GroundUnevenness, hanging: true)),
        ];
    }

    private IEnumerable<SceneObject> Along(Line line, IReadOnlyList<Prop> props, float unevenness, bool hanging)
    {
        Prop[] recent = [];
        var end = line.Points.Max(point => point.X);
        Prop? previous = null;
        for (var x = line.Points.Min(point => point.X) + LeastGap; x < end && props.Count > 0; x += LeastGap)
        {
            var prop = Choose(props.Count > recent.Length ? [.. props.Except(recent)] : props);
            if (prop == previous && props.Count > 1)
                continue;

            var heights = Enumerable
                .Range(0, SamplesPerProp)
                .Select(i => x + prop.Width * i / (SamplesPerProp - 1))
                .Select(sample => hanging ? line.BottomAt(sample) : line.TopAt(sample))
                .ToArray();
            var foot = new Vector2(x + prop.Width / 2, hanging ? heights.Max() : heights.Min());
            if (
                x + prop.Width > end
                || heights.Max() - heights.Min() > unevenness
                || !IsFree(foot, prop.Width / 2, hanging)
            )
                continue;

            var size = dice.Range(SmallestSize, 1);
            yield return prop.Build().At(foot).Scaled(prop.Mirrors && dice.Next(2) == 0 ? -size : size, size);
            recent = [prop, .. recent.Take(1)];
            previous = prop;
            x += prop.Width + dice.Range(0, GreatestGap);
        }
    }

    private Prop Choose(IReadOnlyList<Prop> props)
    {
        var roll = dice.Range(0, props.Sum(prop => prop.Weight));
        return props.FirstOrDefault(prop => (roll -= prop.Weight) < 0) ?? props[^1];
    }

    private bool IsFree(Vector2 foot, float reach, bool hanging) =>
        taken.All(place => Vector2.Distance(place, foot) > reach + Clearance)
        && (hanging || plan.Bare.All(stretch => foot.X + reach < stretch.X || foot.X - reach > stretch.Y));
}
