namespace Corvayne;

/// <summary>The parts of the settings window.</summary>
public sealed class SettingsWindowRefs : AutoReferencer<SettingsWindowRefs>
{
    public required SwitchButton musicSwitchButton;
    public required SwitchButton soundSwitchButton;
    public required Button removeAdsButton;

    /// <summary>Its entries are the potion bar's places: left, right, bottom.</summary>
    public required Dropdown potionPanelPositionDropdown;
    public required UiElement settingsWindow;
}
