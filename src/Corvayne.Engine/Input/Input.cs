namespace Corvayne.Engine;

/// <summary>Mouse and keys in this frame.</summary>
public static class Input
{
    private static InputSnapshot now;
    private static InputSnapshot before;

    /// <summary>In pixels of the <see cref="Screen"/>, from its lower left corner.</summary>
    public static Vector2 Pointer => now.Pointer;
    public static bool PointerHeld => now.PointerHeld;
    public static bool PointerPressed => now.PointerHeld && !before.PointerHeld;
    public static float Wheel => now.Wheel;

    /// <summary>True while any of the keys is down.</summary>
    public static bool IsHeld(Keys keys) => (now.Held & keys) != 0;

    /// <summary>True in the frame in which any of the keys went down.</summary>
    public static bool WasPressed(Keys keys) => (now.Held & ~before.Held & keys) != 0;

    internal static void Take(in InputSnapshot snapshot) => (before, now) = (now, snapshot);
}
