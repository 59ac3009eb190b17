namespace Corvayne.Content;

/// <summary>Slides a switch's knob and fades its light to follow the toggle.</summary>
public sealed class SwitchSkin : Component
{
    /// <summary>From the middle of the switch to the knob's place at either end, in pixels.</summary>
    public const float Reach = 22;

    private const float SlideSeconds = 0.12f;

    private Toggle toggle = null!;

    public required Image Lit { get; init; }
    public required UiRect Knob { get; init; }

    private float Wanted => toggle.IsOn ? 1 : 0;

    protected override void OnWake() => toggle = Owner.Get<Toggle>();

    protected override void OnEnable() => Show(Wanted);

    protected override void OnLateFrame()
    {
        if (Lit.Alpha != Wanted)
            Show(Maths.MoveTowards(Lit.Alpha, Wanted, Time.RealDelta / SlideSeconds));
    }

    private void Show(float share) =>
        (Lit.Alpha, Knob.Offset) = (share, new Vector2(float.Lerp(-Reach, Reach, share), 0));
}
