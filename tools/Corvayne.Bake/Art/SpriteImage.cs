namespace Corvayne.Bake;

/// <summary>A rendered sprite that waits for its place on a page.</summary>
internal sealed record SpriteImage(SpriteShape Shape, Picture Picture);

/// <summary>A sprite's measures in art units, with y up from the lower left corner of the whole picture.</summary>
/// <param name="Quad">Left, bottom, right and top of the part that the texels cover.</param>
/// <param name="Slice">Left, top, right and bottom border.</param>
internal sealed record SpriteShape(string Id, float[] Size, float[] Pivot, float[] Quad, float[]? Slice, bool Tile);
