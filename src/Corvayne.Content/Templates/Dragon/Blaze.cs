/*
 * Eases a strength between 0 and 1 towards whether the fire is emitting, and sets the light on the
 * same object from it after the frame's other updates.
 */
namespace Corvayne.Content;

/// <summary>Makes the light beside it flare and flicker while a fire burns, and die down afterwards.</summary>
public sealed class Blaze : Component
{
    private const float Brightest = 1.05f;
    private const float FlareSeconds = 0.12f;
    private const float FadeSeconds = 0.5f;
    private const float Flicker = 0.12f;

    private PointLight light = null!;
    private float strength;

    public required ParticleEmitter Fire { get; init; }

    protected override void OnWake() => light = Owner.Get<PointLight>();

    protected override void OnLateFrame()
    {
        var (target, seconds) = Fire.IsEmitting ? (1, FlareSeconds) : (0, FadeSeconds);
        strength = Maths.MoveTowards(strength, target, Time.Delta / seconds);
        light.Enabled = strength > 0;
        // The two sines multiply to between -1 and 1, so at full strength the light stays within
        // 12% of 1.05, at most about 1.18.
        light.Intensity = Brightest * strength * (1 + Flicker * MathF.Sin(Time.Now * 31) * MathF.Sin(Time.Now * 13));
    }
}
