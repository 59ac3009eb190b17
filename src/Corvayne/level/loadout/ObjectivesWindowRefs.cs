namespace Corvayne;

/// <summary>The window in which the player prepares for a run.</summary>
public sealed class ObjectivesWindowRefs : AutoReferencer<ObjectivesWindowRefs>
{
    public required Label titleText;

    /// <summary>It comes and goes with its parent.</summary>
    public required Button continueButton;
    public required Button tavernButton;

    public UiElement Element => Owner.Get<UiElement>();
}
