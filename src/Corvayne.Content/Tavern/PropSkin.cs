namespace Corvayne.Content;

/// <summary>Stirs a prop of the tavern and says what it is for while the pointer is over its button.</summary>
public sealed class PropSkin : Component
{
    private Control control = null!;

    public required TavernButton Prop { get; init; }
    public required SceneObject Sign { get; init; }

    protected override void OnWake() => control = Owner.Get<Control>();

    protected override void OnFrame()
    {
        var isPointedAt = control.State is ControlState.Hovered or ControlState.Pressed;
        if (isPointedAt && !Sign.IsActive)
            Prop.PlayAnimation();
        Sign.SetActive(isPointedAt);
    }
}
