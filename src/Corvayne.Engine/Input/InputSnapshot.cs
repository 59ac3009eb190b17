namespace Corvayne.Engine;

/// <summary>The state of mouse and keys for one frame, as the host read it.</summary>
/// <param name="Pointer">In pixels of the <see cref="Screen"/>, from its lower left corner.</param>
/// <param name="Wheel">Notches turned since the last frame; positive is away from the player.</param>
public readonly record struct InputSnapshot(
    Vector2 Pointer,
    bool PointerHeld = false,
    Keys Held = Keys.None,
    float Wheel = 0,
    bool Unfocused = false
);
