namespace Corvayne;

/// <summary>The parts of the confirmation dialog. Button 1 is the left one.</summary>
public sealed class ConfirmationWindowRefs : AutoReferencer<ConfirmationWindowRefs>
{
    public required Label confirmationText;
    public required Label titleText;
    public required Label button1Text;
    public required Label button2Text;
    public required Image button1Top;
    public required Image button2Top;
    public required Button button1;
    public required Button button2;
}
