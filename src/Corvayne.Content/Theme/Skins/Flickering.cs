namespace Corvayne.Content;

/// <summary>Makes a glow waver like firelight, also while the game is paused.</summary>
public sealed class Flickering : Component
{
    private Image glow = null!;
    private float brightest;

    /// <summary>Seconds into the wavering, so that neighbouring fires do not keep step.</summary>
    public float Phase { get; set; }

    protected override void OnWake()
    {
        glow = Owner.Get<Image>();
        brightest = glow.Alpha;
    }

    protected override void OnFrame()
    {
        Phase += Time.RealDelta;
        glow.Alpha = brightest * (0.6f + 0.25f * MathF.Sin(Phase * 3.1f) + 0.15f * MathF.Sin(Phase * 11.3f));
    }
}
