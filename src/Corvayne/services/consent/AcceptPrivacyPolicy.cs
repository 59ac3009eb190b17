namespace Corvayne;

/// <summary>The consent screen of the first start: it can be left only while its box is ticked.</summary>
public sealed class AcceptPrivacyPolicy : Component
{
    public required Button continueButton;
    public required Toggle acceptToggle;

    public void AcceptToggleChanged(bool isChecked) => continueButton.Interactable = isChecked;

    protected override void OnWake()
    {
        continueButton.Interactable = false;
        acceptToggle.IsOn = false;
    }

    protected override void OnFirstFrame() => acceptToggle.Changed += AcceptToggleChanged;
}
