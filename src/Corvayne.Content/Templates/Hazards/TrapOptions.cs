namespace Corvayne.Content;

/// <summary>The keys of every hazard that has to be set off.</summary>
public record TrapOptions
{
    public TrapActivationMethod Starts { get; init; } = TrapActivationMethod.BecameVisible;

    /// <summary>Seconds from being set off to starting.</summary>
    public float Delay { get; init; }

    /// <summary>How near the knight must come, for a trap that waits for him.</summary>
    public IntRange Range { get; init; } = new(16, 18);

    public Trap_Activator Activator() =>
        new()
        {
            activationMethod = Starts,
            activationDelay = Delay,
            activateDistanceRange = Range,
        };
}
