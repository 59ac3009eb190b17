namespace Corvayne.Content;

/// <summary>Lets a glow in the world wax and wane, out of step with its neighbours.</summary>
public sealed class Wavering : Component
{
    private float phase = Rng.Cosmetic.Range(0, 10);
    private float brightest;

    public required SpriteRenderer Glow { get; init; }

    /// <summary>At 1 it flickers like a fire.</summary>
    public required float Pace { get; init; }

    protected override void OnWake() => brightest = Glow.Color.A;

    protected override void OnFrame()
    {
        phase += Time.Delta * Pace;
        Glow.Color = Glow.Color.WithAlpha(brightest * float.Lerp(Flickering.Strength(phase), 1, 0.5f));
    }
}
