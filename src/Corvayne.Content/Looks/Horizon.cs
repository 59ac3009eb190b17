namespace Corvayne.Content;

/// <summary>
/// Keeps a layer of the backdrop filling the view however far the corridor climbs and the camera zooms. It gives way a
/// little to a climb, as something distant would, and then drifts back.
/// </summary>
public sealed class Horizon : Component
{
    /// <summary>Half the height of the view that backdrops are painted for.</summary>
    private const float HalfView = 10;

    /// <summary>How far a layer that gives way fully can be left behind. The art overlaps the view to allow for it.</summary>
    private const float Slack = 2.4f;

    private const float SettlingSeconds = 3;

    private float? level;

    public required Camera Camera { get; init; }

    /// <summary>From 0, fixed to the view, to 1.</summary>
    public required float Give { get; init; }

    protected override void OnLateFrame()
    {
        var (eye, halfHeight, _) = Camera.Projection;
        level = Maths.Lerp(level ?? eye.Y, eye.Y, Time.Delta / SettlingSeconds);
        var lag = Slack * MathF.Tanh((level.Value - eye.Y) / Slack);
        Owner.Position = Owner.Position with { Y = eye.Y + lag * Give };
        Owner.Z = eye.Z + HalfView / halfHeight;
    }
}
