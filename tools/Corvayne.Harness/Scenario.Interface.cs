namespace Corvayne.Harness;

// What a player does with windows and controls, all through the real pointer. A control is named by its button name,
// its object's name or its caption, in any case of letters.
public sealed partial class Scenario
{
    /// <summary>How long a player waits for a control to come within reach.</summary>
    private const float Patience = 3;
    private const int DragFrames = 8;

    /// <summary>The texts on the screen, also those behind a window.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Texts()];

    public bool Sees(string text) =>
        Sight.Texts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>One line for each text on the interface that leaves its box or shows a term or a blank in place of words.</summary>
    public List<string> TextFaults() =>
        [
            .. Sight
                .Labels()
                .Where(label => label.PlainText != "" && label.Owner.FindInParents<Canvas>() is not null)
                .Where(label => label.Overflows || Locale.Has(label.PlainText) || label.PlainText.Contains("{0}"))
                .Select(label => $"\"{label.PlainText}\" does not fit or is not translated, in {label.Owner}."),
        ];

    public bool IsOpen(string window) =>
        Screens.Elements.Any(element =>
            element.ElementName == window && element is { IsVisible: true, IsRunning: true }
        );

    /// <summary>Whether a click could reach such a control now, without waiting or scrolling.</summary>
    public bool CanClick(string control) => Spot(control, Sight.IsClickable) is not null;

    /// <summary>Lets the windows come to rest.</summary>
    public Scenario Settle() => Until(() => !AreWindowsMoving());

    /// <summary>Clicks a control, waiting briefly and scrolling to it if need be, and lets its name be routed.</summary>
    public Scenario Click(string control) => ClickAt(Reach(control, Sight.IsClickable)).Step();

    public Scenario Hover(string control) => PointAt(Reach(control, Sight.IsClickable)).Step();

    /// <summary>Drags one object and lets it go over another.</summary>
    public Scenario Drag(string item, string onto) => Drag(Reach(item, IsAnything), Reach(onto, IsAnything));

    /// <summary>Drags an object by so many pixels.</summary>
    public Scenario Drag(string item, Vector2 by)
    {
        var from = Reach(item, IsAnything);
        return Drag(from, from + by);
    }

    /// <summary>Drags from pixel to pixel, and holds still before letting go so that nothing is flung.</summary>
    public Scenario Drag(Vector2 from, Vector2 to)
    {
        PointAt(from).Step().HoldPointer().Step();
        for (var frame = 1; frame <= DragFrames; frame++)
            PointAt(Vector2.Lerp(from, to, (float)frame / DragFrames)).Step();
        return Step(2 * DragFrames).ReleasePointer().Step();
    }

    /// <summary>Turns the wheel over an object and waits for the list to stop. Positive notches go down, or right.</summary>
    public Scenario Scroll(string over, float notches) => PointAt(Reach(over, IsAnything)).Scroll(notches).Wait(1.5f);

    /// <summary>Turns the wheel for one frame where the pointer is. Positive notches go down, or right.</summary>
    public Scenario Scroll(float notches) => Set(Hands with { Wheel = -notches }).Step();

    private static bool IsAnything(SceneObject obj) => true;

    private static bool AreWindowsMoving() =>
        Screens.Elements.Any(element => element is { IsAnimating: true, IsRunning: true });

    private static Vector2? Spot(string name, Func<SceneObject, bool> kind) =>
        Sight.Named(name, kind).Where(Sight.IsUsable).Select(Sight.PointOn).FirstOrDefault(point => point is not null);

    private Vector2 Reach(string name, Func<SceneObject, bool> kind)
    {
        Launch();
        for (var frame = 0; frame * FrameLength < Patience; frame++)
        {
            // A player aims once the windows are still, and does not click on as a burst from before they changed.
            if (AreWindowsMoving())
                Step();
            else if (Spot(name, kind) is { } point)
            {
                if (Pointer.WouldClickAt(point))
                    return point;
                Step();
            }
            else if (!ScrollTowards(Sight.Named(name, kind)))
                Step();
        }

        var found = Sight.Named(name, kind);
        var reason =
            found.Count == 0 ? "there is no such control"
            : found.TrueForAll(obj => !Sight.IsUsable(obj)) ? $"{found[0]} is disabled"
            : $"{found[0]} is covered or out of view";
        throw Failure(
            $"Cannot reach \"{name}\" in scene \"{SceneLoader.CurrentName}\": {reason}. Within reach: {Sight.Listing(Sight.IsClickable)}."
        );
    }

    private bool ScrollTowards(List<SceneObject> wanted)
    {
        foreach (var obj in wanted)
        {
            if (
                obj.Parent?.FindInParents<ScrollView>() is not { IsRunning: true } view
                || Sight.PointOn(view.Owner) is not { } point
            )
                continue;
            var (window, item) = (view.Box.PixelBounds, obj.Get<UiRect>().PixelBounds.Center);
            if (window.Contains(item))
                continue;
            var way = view.Vertical ? window.Center.Y - item.Y : item.X - window.Center.X;
            PointAt(point).Scroll(way / ScrollView.PixelsPerNotch).Wait(1.5f);
            return true;
        }
        return false;
    }
}
