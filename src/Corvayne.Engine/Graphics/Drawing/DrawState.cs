namespace Corvayne.Engine;

/// <summary>The ways the backend can colour a pixel.</summary>
public enum Shading
{
    Picture,
    Flat,
    Glyph,
    Masked,
    Dissolving,
}

/// <summary>Everything that shapes must share to be drawn in one batch. The clip is in screen pixels.</summary>
public readonly record struct DrawState(Shading Shading, TexturePage? Page, Sprite? Mask, bool Opaque, Rect Clip);

/// <summary>A stretch of the index list that is drawn with one call.</summary>
public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);
