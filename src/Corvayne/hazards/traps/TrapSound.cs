namespace Corvayne;

/// <summary>One of a trap's sounds.</summary>
/// <param name="soundAdjustment">Percent added to the game's sound volume; may be negative.</param>
/// <param name="stopFadeDuration">Seconds over which the trap falls silent when this was its last sound.</param>
public sealed record TrapSound(
    SoundClip audioClip,
    int soundAdjustment = 0,
    bool loop = false,
    float stopFadeDuration = 0.3f
);
