namespace Corvayne.Engine;

/// <summary>Components that become active together wake tier by tier, and within a tier in hierarchy order.</summary>
public enum WakeTier
{
    /// <summary>Renderers, colliders, animators and widgets, which every rule may lean on.</summary>
    Engine,
    Settings,
    References,
    Hubs,
    Containers,

    /// <summary>Components that others in the ordinary tier need to find already running.</summary>
    Early,
    Ordinary,

    /// <summary>Components that announce something to every listener while they wake.</summary>
    Late,
}
