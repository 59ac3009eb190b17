namespace Corvayne.Content;

/// <summary>What the rules may want of a themed button. The caption and the icon are direct children of its object.</summary>
/// <param name="Face">Its colour is the button's tone, and may be changed at any time.</param>
/// <param name="Icon">Switched off on a button that was given none.</param>
public sealed record ButtonParts(Button Button, Image Face, Label Caption, Image Icon)
{
    public SceneObject Owner => Button.Owner;
}
