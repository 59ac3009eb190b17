namespace Corvayne.Content;

/// <summary>Fades a control that has no art for its states while it is disabled.</summary>
public sealed class DisabledSkin : Component
{
    private const float DisabledAlpha = 0.45f;

    public required UiGroup Group { get; init; }

    protected override void OnWake() =>
        Owner.Get<Control>().StateChanged += state => Group.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
}
