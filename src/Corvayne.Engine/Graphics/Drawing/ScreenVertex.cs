using System.Runtime.InteropServices;

namespace Corvayne.Engine;

/// <summary>A finished corner, laid out as the backend uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct ScreenVertex
{
    /// <summary>Screen.Bounds pixels from the lower left corner.</summary>
    public Vector2 Position;

    public Vector2 Uv;

    /// <summary>Lit and multiplied by its alpha. Light may push it above 1; an alpha of 0 makes it add.</summary>
    public Vector4 Color;

    /// <summary>Depends on the shading: a glyph's edge and softness, the place within the mask, or the dissolved share.</summary>
    public Vector2 Detail;
}
