namespace Corvayne.Engine;

/// <summary>One camera's lights as they fall on the screen. They are summed per corner, which keeps pixels cheap.</summary>
internal sealed class Lighting
{
    private readonly GrowingList<Pool> pools = new(16);
    private Vector3 ambient = Vector3.One;

    public void Reset(Color ambientLight)
    {
        ambient = new Vector3(ambientLight.R, ambientLight.G, ambientLight.B);
        pools.Count = 0;
    }

    public void Add(Vector2 center, float radius, Vector3 light) =>
        pools.Add(new Pool(center, 1 / (radius * radius), light));

    /// <summary>Whether the light varies over the area.</summary>
    public bool Touches(Rect area)
    {
        foreach (ref readonly var pool in pools.Items)
            if (pool.StrengthAt(Vector2.Clamp(pool.Center, area.Min, area.Max)) > 0)
                return true;
        return false;
    }

    public Vector3 At(Vector2 point)
    {
        var sum = ambient;
        foreach (ref readonly var pool in pools.Items)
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
