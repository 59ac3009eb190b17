namespace Corvayne.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
public struct Filter
{
    /// <summary>The resonance at which the pass band is flat.</summary>
    public const float Flat = 0.707f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float hertz, float q = Flat) => Tune(hertz, q);

    public void Tune(float hertz, float q = Flat)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.45f));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // The offset keeps a decaying state out of the denormal range, where arithmetic is very slow.
        var band = scale * (bandState + slope * (input + 1e-15f - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
