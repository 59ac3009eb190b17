/*
 * Gives its object the configured name once, on the first frame.
 */
namespace Corvayne;

/// <summary>Names its object.</summary>
public sealed class Interactable_Name : Component
{
    public required string interactableName;

    protected override void OnFirstFrame() => Owner.Name = interactableName;
}
