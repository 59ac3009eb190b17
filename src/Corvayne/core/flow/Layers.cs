namespace Corvayne;

/// <summary>The layers by which ray casts and contacts tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 8;
    public const int Obstacle = 9;
    public const int Player = 10;
    public const int Trap = 11;
    public const int Platform = 12;
    public const int CameraEdgeTop = 14;
    public const int Destructable = 15;
    public const int CameraEdgeBottom = 20;
    public const int Liquid = 24;

    /// <summary>The mask that holds exactly these layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
