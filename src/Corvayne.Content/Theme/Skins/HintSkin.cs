namespace Corvayne.Content;

/// <summary>Shows the sign that names a control while the pointer is over it.</summary>
public sealed class HintSkin : Component
{
    public required SceneObject Sign { get; init; }

    protected override void OnWake() =>
        Owner.Get<Control>().StateChanged += state => Sign.SetActive(state == ControlState.Hovered);
}
