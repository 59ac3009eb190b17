namespace Corvayne;

/// <summary>An on/off switch made of two buttons, of which only the one that matches the state shows.</summary>
public sealed class SwitchButton : Component
{
    public SoundClip? switchSound;

    /// <summary>Shows while the switch is on.</summary>
    public required Button leftButton;

    /// <summary>Shows while the switch is off.</summary>
    public required Button rightButton;
    public bool isOn;

    /// <summary>Every change is also routed as a click on a button of this name.</summary>
    public string? uiButtonName;

    public event Action? onClick;

    /// <summary>Setting it acts like a click, but for the sound.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            Switch(value);
            if (!string.IsNullOrEmpty(uiButtonName))
                Screens.SendClick(uiButtonName);
            onClick?.Invoke();
        }
    }

    /// <summary>Sets the state without telling anyone.</summary>
    public void Switch(bool switchState)
    {
        isOn = switchState;
        leftButton.Owner.SetActive(isOn);
        rightButton.Owner.SetActive(!isOn);
    }

    protected override void OnEnable()
    {
        leftButton.Clicked.Add(() => Flip(false));
        rightButton.Clicked.Add(() => Flip(true));
        Switch(isOn);
    }

    protected override void OnDisable()
    {
        leftButton.Clicked.Clear();
        rightButton.Clicked.Clear();
    }

    private void Flip(bool on)
    {
        IsOn = on;
        SoundManager.Instance?.PlaySingle(switchSound);
    }
}
