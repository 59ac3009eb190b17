namespace Corvayne.Engine;

/// <summary>Stacks the scene's toasts above its windows, and keeps those that wait their turn.</summary>
internal sealed class ToastTray : Component
{
    private const int Order = 20_000;
    private const float Gap = 12;

    /// <summary>Pixels left free for the counters and buttons along the top of the screen.</summary>
    private const float Headroom = 64;

    /// <summary>
    /// Over a window that leaves no room for them, the toasts slide across the counters, which the window has dimmed,
    /// as high as they go, unless its title or its buttons are there.
    /// </summary>
    private const float HeadroomOverWindow = 4;

    /// <summary>Pixels by which the place of the stack is sought down the screen.</summary>
    private const float Step = 4;

    private readonly Queue<(SceneObject Toast, float Seconds)> queue = new();
    private readonly List<Rect> mustShow = [];

    public static ToastTray Current => World.Find<ToastTray>() ?? Create();

    public void Post(SceneObject toast, float seconds, bool queued)
    {
        if (queued)
            queue.Enqueue((toast, seconds));
        if (!queued || queue.Count == 1)
            Present(toast, seconds);
    }

    private static ToastTray Create()
    {
        var column = new Column
        {
            Align = Anchor.Top,
            Padding = new Insets(2 * Gap, Headroom),
            Spacing = Gap,
        };
        World.Add(
            Canvas
                .Create("Toasts", Order)
                .With(column, new UiGroup { BlocksPointer = false })
                .With(new ToastTray(), out var tray)
        );
        return tray;
    }

    private void Present(SceneObject toast, float seconds)
    {
        var element = toast.Find<UiElement>() ?? toast.Add(new UiElement { Entrance = Entrance.FromTop });
        toast.RequireBox();
        Owner.Holding(toast);
        element.HideFinished.AddPermanent(() => Retire(toast));
        element.Show();
        After(Wait.RealSeconds(seconds), () => element.Hide());
    }

    /// <summary>Keeps the stack where it covers nothing of the window in front, whichever window that is now.</summary>
    protected override void OnLateFrame()
    {
        if (Owner.Children.IsEmpty)
            return;
        var column = Owner.Get<Column>();
        var top = Screens.FrontWindow() is { } window ? TopClearOf(window, column) : Headroom;
        if (column.Padding.Top != top)
            column.Padding = new Insets(2 * Gap, top);
    }

    /// <summary>
    /// Pixels from the top of the screen to the stack: amid the room above the window's panel, or else below it, where
    /// the stack fits; or else the highest place that leaves its title and its buttons in view.
    /// </summary>
    private float TopClearOf(UiElement window, Column column)
    {
        var screen = Screen.Size;
        var size = new Vector2(column.PreferredWidth(), column.PreferredHeight(screen.X)) - column.Padding.Total;
        var area = window.Area is { } world ? InPixels(world) : new Rect(Vector2.Zero, screen);
        var (above, below) = (screen.Y - area.Max.Y, area.Min.Y);
        if (size.Y <= above)
            return (above - size.Y) / 2;
        if (size.Y <= below)
            return screen.Y - below + (below - size.Y) / 2;

        mustShow.Clear();
        window.AddWhatMustShow(mustShow);
        for (var top = HeadroomOverWindow; top + size.Y <= screen.Y; top += Step)
            if (!CoversWhatMustShow(new Rect((screen.X - size.X) / 2, screen.Y - top - size.Y, size.X, size.Y)))
                return top;
        return HeadroomOverWindow;
    }

    private bool CoversWhatMustShow(Rect stack)
    {
        foreach (var part in mustShow)
            if (stack.Overlaps(InPixels(part).Grown(Gap)))
                return true;
        return false;
    }

    private static Rect InPixels(Rect world) => new(Canvas.ToPixel(world.Min), Canvas.ToPixel(world.Max));

    private void Retire(SceneObject toast)
    {
        toast.Destroy();
        if (!queue.TryPeek(out var shown) || shown.Toast != toast)
            return;
        queue.Dequeue();
        if (queue.TryPeek(out var next))
            Present(next.Toast, next.Seconds);
    }
}
