namespace Corvayne;

/// <summary>Chooses a language; the toggle button beside it stays pressed while that language is the current one.</summary>
public sealed class LanguageButton : Component
{
    public required string languageCode;

    private bool IsCurrent => Locale.Current.Code == languageCode;

    public void SelectLanguage()
    {
        if (!IsCurrent)
            Locale.Choose(languageCode);
    }

    protected override void OnEnable()
    {
        ShowState();
        Locale.Changed += ShowState;
    }

    protected override void OnDisable() => Locale.Changed -= ShowState;

    private void ShowState() => Owner.Get<ToggleButton>().IsPressed = IsCurrent;
}
