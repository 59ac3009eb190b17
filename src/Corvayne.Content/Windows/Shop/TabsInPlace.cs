namespace Corvayne.Content;

/// <summary>
/// Moves a window up or down while it holds a row of tabs, until that row lies where another window has its own, so
/// that a click there reaches the same tab in either.
/// </summary>
public sealed class TabsInPlace : Component
{
    /// <summary>Pixels that the panel has been moved by.</summary>
    private float moved;

    public required UiElement Window { get; init; }

    /// <summary>Switched on by the rules while the window stands over the other one, and off when it has closed.</summary>
    public required SceneObject Tabs { get; init; }
    public required SceneObject ShopTabs { get; init; }

    protected override void OnLateFrame()
    {
        var wanted = 0f;
        if (Tabs.IsSwitchedOn)
        {
            // The row has only just come, and must have its place before it is measured.
            LayoutQueue.Flush();
            wanted = moved + MathF.Round(Top(ShopTabs) - Top(Tabs));
        }
        if (wanted == moved)
            return;
        Window.Panel!.LocalPosition += new Vector2(0, wanted - moved);
        moved = wanted;
    }

    private static float Top(SceneObject row) => row.Get<UiRect>().PixelBounds.Max.Y;
}
