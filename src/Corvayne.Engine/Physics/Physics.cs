namespace Corvayne.Engine;

/// <summary>Ray casts, gravity and the rules of which layers meet.</summary>
public static class Physics
{
    /// <summary>Colliders this close count as touching, so that one resting against another has a contact.</summary>
    public const float TouchTolerance = 0.03f;

    private const int LayerCount = 32;

    /// <summary>What an unlimited ray is cut to.</summary>
    private const float LongestRay = 1e6f;

    private static LayerMask[] meets = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private static List<Collider> candidates = [];

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether colliders on two layers touch and block each other. At first all do. Rays ignore this.</summary>
    public static bool LayersMeet(int first, int second) => meets[first].Contains(second);

    public static void SetLayersMeet(int first, int second, bool meet)
    {
        meets[first] = meet ? meets[first].With(second) : meets[first].Without(second);
        meets[second] = meet ? meets[second].With(first) : meets[second].Without(first);
    }

    /// <summary>Lets a layer meet these layers and no others.</summary>
    public static void LetMeetOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerCount; other++)
            SetLayersMeet(layer, other, others.Contains(other));
    }

    /// <summary>Finds the nearest collider, trigger or solid, on the mask's layers, as things stand right now.</summary>
    /// <remarks>A ray that starts inside a collider hits it at distance 0. The length may be infinite.</remarks>
    public static bool CastRay(Vector2 origin, Vector2 direction, float length, LayerMask mask, out RayHit hit)
    {
        hit = default;
        if (direction == Vector2.Zero || !(length >= 0))
            return false;
        direction = Vector2.Normalize(direction);
        length = MathF.Min(length, LongestRay);

        var end = origin + direction * length;
        ColliderIndex.Collect(new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end)), mask, candidates);
        foreach (var collider in candidates)
        {
            if (collider.Outline.Cast(origin, direction, out var distance, out var normal) && distance <= length)
            {
                hit = new RayHit(collider, distance, origin + direction * distance, normal);
                length = distance;
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>The same cast, for callers that keep the answer: null when nothing is hit.</summary>
    public static RayHit? CastRay(Vector2 origin, Vector2 direction, float length, LayerMask mask) =>
        CastRay(origin, direction, length, mask, out var hit) ? hit : null;

    internal static LayerMask LayersMetBy(int layer) => meets[layer];

    internal static void Step()
    {
        Solver.Step();
        ContactTracker.Step();
    }

    /// <summary>Shows the falling bodies between their last two steps, so that they move evenly at any frame rate.</summary>
    internal static void Smooth()
    {
        foreach (var body in Body.Running)
            body.Motion?.Show(Time.FixedFraction);
    }
}
