namespace Corvayne.Engine;

/// <summary>
/// One camera's lights as they fall on the screen. They are summed per corner, which keeps pixels cheap, and only
/// those that reach the shape at hand are summed, which keeps corners cheap.
/// </summary>
internal sealed class Lighting
{
    private readonly GrowingList<Pool> pools = new(16);
    private readonly GrowingList<Pool> focused = new(16);

    /// <summary>The light where no light reaches.</summary>
    public Vector3 Ambient { get; private set; } = Vector3.One;

    public void Reset(Color ambientLight)
    {
        Ambient = new Vector3(ambientLight.R, ambientLight.G, ambientLight.B);
        pools.Count = focused.Count = 0;
    }

    public void Add(Vector2 center, float radius, Vector3 light) =>
        pools.Add(new Pool(center, 1 / (radius * radius), light));

    /// <summary>Narrows <see cref="At"/> to the lights that reach the area, and tells whether any does.</summary>
    public bool Focus(Rect area)
    {
        focused.Count = 0;
        foreach (ref readonly var pool in pools.Items)
            if (pool.StrengthAt(Vector2.Clamp(pool.Center, area.Min, area.Max)) > 0)
                focused.Add(pool);
        return focused.Count > 0;
    }

    /// <summary>The light at a point of the area last focused on.</summary>
    public Vector3 At(Vector2 point)
    {
        var sum = Ambient;
        foreach (ref readonly var pool in focused.Items)
            sum += pool.Light * pool.StrengthAt(point);
        return sum;
    }

    private readonly record struct Pool(Vector2 Center, float InverseRadiusSquared, Vector3 Light)
    {
        public float StrengthAt(Vector2 point)
        {
            var nearness = 1 - Vector2.DistanceSquared(point, Center) * InverseRadiusSquared;
            return nearness > 0 ? nearness * nearness : 0;
        }
    }
}
