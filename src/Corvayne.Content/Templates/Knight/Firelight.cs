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

    protected override void OnFrame() => light.Intensity = steady * float.Lerp(Flickering.Strength(Time.Now), 1, 0.7f);
}
