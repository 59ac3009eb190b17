namespace Corvayne;

/// <summary>Shakes an object once each time it is enabled.</summary>
public sealed class CameraShakeHandler : Component
{
    public required SceneObject shakeTransform;
    public float duration;
    public float strength = 0.3f;

    protected override void OnEnable()
    {
        if (duration > 0)
            shakeTransform.ShakePosition(strength, duration);
    }
}
