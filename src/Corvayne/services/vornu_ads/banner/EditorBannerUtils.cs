namespace Vornu;

/// <summary>Shows a developer how much of a phone's screen a banner would cover. Its y runs downwards.</summary>
public sealed class EditorBannerUtils(ITestAdView view)
{
    private const float StandardHeight = 50;
    private const float SmartHeight = 40;
    private const float PreviewAlpha = 0.5f;

    /// <summary>By ascending aspect.</summary>
    private static readonly IReadOnlyList<BannerProp> banner_aspects =
    [
        new(new(2048, 1536), banner_scale: 2),
        new(new(800, 480), banner_scale: 1.5f),
        new(new(1920, 1080), banner_scale: 3.3f),
        new(new(1280, 640), banner_scale: 2),
        new(new(1110, 540), banner_scale: 1.65f),
    ];

    /// <summary>The reference screen nearest in shape; of two as near, the wider.</summary>
    public static BannerProp GetBannerProp(float aspect) =>
        banner_aspects.Reverse().MinBy(screen => MathF.Abs(screen.aspect - aspect))!;

    public static Vector2 GetAdSizeForCurrentScreen(AdSize size) =>
        GetAdSizeForScreen(size, Screen.Width, Screen.Height);

    public static Vector2 GetAdSizeForScreen(AdSize size, float screen_width, float screen_height)
    {
        var aspect = MathF.Max(screen_width, screen_height) / MathF.Min(screen_width, screen_height);
        return GetBannerProp(aspect).PixelsOf(size, new(screen_width, screen_height));
    }

    public static Vector2 GetBannerTopLeftCorner(AdPosition position, Vector2 size) =>
        (Screen.Size - size)
        * position switch
        {
            AdPosition.Top_Centered => new Vector2(0.5f, 0),
            AdPosition.Top_Right => new(1, 0),
            AdPosition.Bottom_Centered => new(0.5f, 1),
            AdPosition.Bottom_Left => new(0, 1),
            AdPosition.Bottom_Right => new(1, 1),
            _ => Vector2.Zero,
        };

    /// <param name="aspect">Chooses the reference screen; 0 stands for the shape of the real one.</param>
    public static Rect GetBannerRect(AdSize size, AdPosition position, float aspect) =>
        GetBannerRect(GetBannerProp(aspect == 0 ? Screen.Aspect : aspect).PixelsOf(size, Screen.Size), position);

    public static Rect GetBannerRect(Vector2 pixels, AdPosition position)
    {
        var corner = GetBannerTopLeftCorner(position, pixels);
        return new(corner, corner + pixels);
    }

    /// <summary>Draws a see-through banner until the result is disposed of.</summary>
    /// <param name="color">Transparent black stands for white.</param>
    public IDisposable DrawBannerRectGUI(AdSize size, AdPosition position, float aspect, Color color, string label)
    {
        size = size == default ? AdSize.Standard_banner_320x50 : size;
        return view.ShowBanner(
            $"{label}{size}\nDebug content overlap at\n4:3 and 37x18 ratios",
            GetBannerRect(size, position, aspect),
            (color == default ? Color.White : color).WithAlpha(PreviewAlpha)
        );
    }

    /// <summary>A phone's screen on its side, and the pixels that one unit of a banner takes on it.</summary>
    public sealed record BannerProp(Vector2 resolution, float banner_scale)
    {
        public float aspect => resolution.X / resolution.Y;

        /// <summary>The banner's size when this screen is stretched to another.</summary>
        public Vector2 PixelsOf(AdSize size, Vector2 screen)
        {
            var scale = MathF.Max(screen.X, screen.Y) / resolution.X * banner_scale;
            return size == AdSize.Adaptive_banner ? new(screen.X, scale * StandardHeight)
                : size == AdSize.Smart_banner || size == default ? new(screen.X, scale * SmartHeight)
                : size.ToVector2() * scale;
        }
    }
}
