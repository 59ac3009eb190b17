namespace Corvayne.Engine;

/// <summary>Stacks the scene's toasts above its windows, and keeps those that wait their turn.</summary>
internal sealed class ToastTray : Component
{
    private const int Order = 20_000;
    private const float Gap = 12;

    /// <summary>Pixels left free for the counters and buttons along the top of the screen.</summary>
    private const float Headroom = 64;

    /// <summary>
    /// Over a window the toasts slide across the counters instead, which the window has dimmed, so that they keep
    /// clear of its title.
    /// </summary>
    private const float HeadroomOverWindow = 4;

    private readonly Queue<(SceneObject Toast, float Seconds)> queue = new();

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
        // The first of a stack sets its height; the rest follow it down.
        if (Owner.Children.IsEmpty)
            Owner.Get<Column>().Padding = new Insets(2 * Gap, Screens.HoldsInput ? HeadroomOverWindow : Headroom);
        var element = toast.Find<UiElement>() ?? toast.Add(new UiElement { Entrance = Entrance.FromTop });
        toast.RequireBox();
        Owner.Holding(toast);
        element.HideFinished.AddPermanent(() => Retire(toast));
        element.Show();
        After(Wait.RealSeconds(seconds), () => element.Hide());
    }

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
