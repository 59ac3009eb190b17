namespace Corvayne;

/// <summary>
/// Keeps the text beside it in the current language's font, and in the look it was made with: the outline and shadow
/// that it had when it woke go with it into the other font.
/// </summary>
public sealed class LocalizationResponder : Component
{
    public bool applyMaterial = true;

    private Label tmpText = null!;

    /// <summary>What a font's material holds besides its letters, which are the font's own.</summary>
    private (TextOutline Outline, TextShadow Shadow) fontMaterial;

    protected override void OnWake()
    {
        tmpText = Owner.Get<Label>();
        fontMaterial = (tmpText.Outline, tmpText.Shadow);
    }

    protected override void OnEnable()
    {
        Locale.Changed += ApplyFont;
        ApplyFont();
    }

    protected override void OnDisable() => Locale.Changed -= ApplyFont;

    private void ApplyFont()
    {
        if (LanguageManager.Instance is not { } fonts)
            return;
        tmpText.Font = fonts.GetFontAssetByLanguage(tmpText.Font);
        if (applyMaterial)
            (tmpText.Outline, tmpText.Shadow) = fontMaterial;
    }
}
