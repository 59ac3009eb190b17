namespace Corvayne.Content;

/// <summary>Lets a title's ribbon grow with its words, as far as the frame's corners allow.</summary>
public sealed class RibbonSkin : Component
{
    private const float Shortest = 340;
    private const float Ends = 160;
    private const float Corners = 90;

    private UiRect box = null!;

    public required Label Caption { get; init; }

    protected override void OnWake() => box = Owner.Get<UiRect>();

    protected override void OnLateFrame()
    {
        var room = Owner.Parent!.Get<UiRect>().Width - Corners;
        box.Width = MathF.Min(MathF.Max(Caption.PreferredWidth() + Ends, Shortest), room);
    }
}
