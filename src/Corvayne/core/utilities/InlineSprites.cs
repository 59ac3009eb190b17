namespace Corvayne;

/// <summary>The pictures that a rich text can hold, by their index in a sprite tag.</summary>
public static class InlineSprites
{
    public const int Health = 0;
    public const int Gold = 1;
    public const int Crystal = 2;
    public const int Infinity = 3;

    /// <summary>The first of the four ranks' medals, which follow in their order.</summary>
    public const int RankBronze = 4;

    public static int Of(Rank rank) => RankBronze + (int)rank;
}
