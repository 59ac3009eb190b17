/*
 * Follows the parent's height with a smoothed one of its own, then turns the gap into a local
 * offset and the smoothed speed into a pitch.
 */
namespace Corvayne.Content;

/// <summary>Gives a flying figure weight: it trails its parent's sudden climbs and dives, and pitches into them.</summary>
public sealed class Gliding : Component
{
    private const float LagSeconds = 0.22f;
    private const float LongestLag = 1.5f;
    private const float DegreesPerUnitSpeed = 2.6f;
    private const float SteepestPitch = 18;

    private float height;
    private float climb;

    protected override void OnEnable() => (height, climb) = (Owner.Parent!.Position.Y, 0);

    protected override void OnFrame()
    {
        var carrier = Owner.Parent!.Position.Y;
        // Without time passed there is no speed to work out, so both values are kept.
        if (Time.Delta > 0)
            height = Maths.Smooth(height, carrier, ref climb, LagSeconds, Time.Delta);
        height = Math.Clamp(height, carrier - LongestLag, carrier + LongestLag);
        Owner.LocalPosition = Owner.LocalPosition with { Y = height - carrier };
        // The pitch stops growing at about 6.9 units a second, which is 18 / 2.6.
        Owner.LocalRotation = Math.Clamp(climb * DegreesPerUnitSpeed, -SteepestPitch, SteepestPitch);
    }
}
