namespace Corvayne.Engine;

/// <summary>How a control should look.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates with the pointer, anywhere inside its box.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>For skins: raised when the control is enabled and whenever its state changes.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is active and interactable, and no group around it is locked.</summary>
    public bool IsUsable => Interactable && IsRunning && Veil.Over(Owner).Interactable;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : isPressed && isHovered ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    public override WakeTier Tier => WakeTier.Engine;

    public UiRect Box => Owner.RequireBox();

    private ControlState? Announced { get; set; }

    void IHoverHandler.OnHover(bool isOver) => isHovered = isOver;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        isPressed = true;
        if (IsUsable)
            OnPressed(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => isPressed = false;

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        Announced = null;
    }

    protected override void OnLateFrame()
    {
        var state = State;
        if (state == Announced)
            return;
        Announced = state;
        StateChanged?.Invoke(state);
    }
}
