namespace Corvayne;

/// <summary>Keeps the text beside it in the current language's font. Its outline and shadow stay as they are.</summary>
public sealed class LocalizationResponder : Component
{
    protected override void OnEnable()
    {
        Locale.Changed += ApplyFont;
        ApplyFont();
    }

    protected override void OnDisable() => Locale.Changed -= ApplyFont;

    private void ApplyFont()
    {
        var text = Owner.Get<Label>();
        text.Font = LanguageManager.Instance?.GetFontAssetByLanguage(text.Font) ?? text.Font;
    }
}
