namespace Corvayne.Content;

/// <summary>Rings a text of any colour so that it reads in a dark cavern: a dark colour gets a light ring.</summary>
public sealed class ContrastingOutline : Component
{
    /// <summary>Pure red has 0.21, the interface's orange 0.6.</summary>
    private const float DarkBelow = 0.3f;

    private static readonly TextOutline Dark = new(Color.Hex(0x24141C), 0.11f);
    private static readonly TextOutline Light = new(Palette.Ivory, 0.08f);

    private Label label = null!;

    protected override void OnWake() => label = Owner.Get<Label>();

    protected override void OnLateFrame() => label.Outline = Brightness(label.Color) < DarkBelow ? Light : Dark;

    private static float Brightness(Color color) => 0.21f * color.R + 0.72f * color.G + 0.07f * color.B;
}
