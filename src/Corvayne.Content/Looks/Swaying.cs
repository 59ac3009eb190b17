namespace Corvayne.Content;

/// <summary>Rocks its object gently about its pivot, as in a draught.</summary>
public sealed class Swaying : Component
{
    private const float RadiansPerSecond = 1.5f;

    private float phase = Rng.Cosmetic.Range(0, MathF.Tau);

    public required float Degrees { get; init; }

    protected override void OnFrame()
    {
        phase = (phase + Time.Delta * RadiansPerSecond) % MathF.Tau;
        Owner.LocalRotation = Degrees * MathF.Sin(phase);
    }
}
