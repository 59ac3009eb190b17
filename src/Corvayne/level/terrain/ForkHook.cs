namespace Corvayne;

/// <summary>Marks the end of one branch of a fork: a place to which the block's right hook can move.</summary>
public sealed class ForkHook : Component;
