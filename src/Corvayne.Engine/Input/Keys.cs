namespace Corvayne.Engine;

/// <summary>The keys that the game listens to, as a set.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Space = 1 << 0,
    Up = 1 << 1,
    Down = 1 << 2,
    Left = 1 << 3,
    Right = 1 << 4,
    Shift = 1 << 5,
    Escape = 1 << 6,
    Enter = 1 << 7,
    A = 1 << 8,
    F1 = 1 << 9,
    Digit1 = 1 << 10,
    Digit2 = 1 << 11,
    Digit3 = 1 << 12,
    Digit4 = 1 << 13,
    Digit5 = 1 << 14,
    Digit6 = 1 << 15,
    K = 1 << 16,
}
