namespace Corvayne;

/// <summary>Chooses a language; the toggle button beside it stays pressed while that language is the current one.</summary>
public sealed class LanguageButton : Component
{
    public required string languageCode;

    private ToggleButton toggleBtn => field ??= Owner.Get<ToggleButton>();
    private bool IsCurrent => Locale.Current.Code == languageCode;

    public void SelectLanguage()
    {
        if (!IsCurrent)
            Locale.Choose(languageCode);
    }

    public void DeselectButton()
    {
        if (!IsCurrent)
            toggleBtn.IsPressed = false;
    }

    protected override void OnEnable()
    {
        toggleBtn.IsPressed = IsCurrent;
        Locale.Changed += DeselectButton;
    }

    protected override void OnDisable() => Locale.Changed -= DeselectButton;
}
