namespace Vornu;

/// <summary>A banner's size in density-independent pixels. The default, 0 by 0, means that none is given.</summary>
public readonly record struct AdSize(int w, int h)
{
    public static AdSize Smart_banner => new(1, 1);
    public static AdSize Standard_banner_320x50 => new(320, 50);
    public static AdSize Adaptive_banner => new(-1, -1);

    public Vector2 ToVector2() => new(w, h);

    public Vector2 ConvertToPixels() =>
        this == default ? Vector2.Zero : new(NativeUtils.ConvertDpToPixel(w), NativeUtils.ConvertDpToPixel(h));

    public override string ToString() =>
        this == Smart_banner ? "(Smart size)"
        : this == Adaptive_banner ? "(Adaptive size)"
        : FormattableString.Invariant($"({w} : {h})");
}
