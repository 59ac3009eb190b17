namespace Corvayne.Content;

/// <summary>Makes a glow waver like firelight, also while the game is paused.</summary>
public sealed class Flickering : Component
{
    private Image glow = null!;
    private float brightest;

    /// <summary>Seconds into the wavering, so that neighbouring fires do not keep step.</summary>
    public float Phase { get; set; }

    /// <summary>A fire's brightness at a moment, from 0.2 to 1.</summary>
    public static float Strength(float seconds) =>
        0.6f + 0.25f * MathF.Sin(seconds * 3.1f) + 0.15f * MathF.Sin(seconds * 11.3f);

    protected override void OnWake()
    {
        glow = Owner.Get<Image>();
        brightest = glow.Alpha;
    }

    protected override void OnFrame()
    {
        Phase += Time.RealDelta;
        glow.Alpha = brightest * Strength(Phase);
    }
}
