namespace Corvayne;

/// <summary>The pictures that a rich text can hold, by their index in a sprite tag.</summary>
public static class InlineSprites
{
    public const int Health = 0;
    public const int Gold = 1;
    public const int Crystal = 2;
    public const int Infinity = 3;
}
