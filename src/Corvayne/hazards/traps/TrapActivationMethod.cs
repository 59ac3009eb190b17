namespace Corvayne;

/// <summary>What sets a trap off. Whatever its method, a trap can also be started from afar.</summary>
public enum TrapActivationMethod
{
    RemoteActivator,
    BecameVisible,

    /// <summary>A roar of the dragon within reach.</summary>
    DragonGrow,

    /// <summary>The trap's first use, and no later one.</summary>
    LevelStart,

    /// <summary>Every use of the trap's block.</summary>
    BlockActivate,
    PlayerDistance,
}
