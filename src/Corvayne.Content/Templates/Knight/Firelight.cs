namespace Corvayne.Content;

/// <summary>Makes the light on its object waver like a flame.</summary>
public sealed class Firelight : Component
{
    private PointLight light = null!;
    private float steady;

    protected override void OnWake()
    {
        light = Owner.Get<PointLight>();
        steady = light.Intensity;
    }

    protected override void OnFrame() =>
        light.Intensity = steady * (1 + 0.06f * MathF.Sin(Time.Now * 7.3f) + 0.04f * MathF.Sin(Time.Now * 17.9f));
}
