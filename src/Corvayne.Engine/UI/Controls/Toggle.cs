namespace Corvayne.Engine;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised with the new value, unless it was set silently.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on: a tick, a lit dot.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (isOn)
                field?.TurnOffAllBut(this, silently: false);
        }
    }

    public string? ClickSound { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, silently: false);
    }

    /// <summary>Sets the toggle, and the others of its group, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, silently: true);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsUsable || (isOn && Group is not null))
            return;
        Screens.PlaySound(ClickSound);
        IsOn = !isOn;
    }

    internal void Set(bool on, bool silently)
    {
        if (on == isOn)
            return;
        isOn = on;
        Mark?.SetActive(on);
        if (on)
            Group?.TurnOffAllBut(this, silently);
        if (!silently)
            Changed?.Invoke(on);
    }

    protected override void OnDestroy() => Group = null;
}
