namespace Corvayne;

/// <summary>The action that an item's description window offers.</summary>
public enum DescriptionButton
{
    None,
    Buy,
    Sell,
    Ok,
}
