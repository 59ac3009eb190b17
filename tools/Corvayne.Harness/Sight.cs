namespace Corvayne.Harness;

/// <summary>What a player can read on the screen and reach with the pointer at this moment.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>Shares of a box at which to try the pointer, from the middle outwards.</summary>
    private static ReadOnlySpan<float> Tries => [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public static IEnumerable<Label> Labels() => World.FindAll<Label>().Where(IsLegible);

    /// <summary>A pixel on each control of a kind that a click could reach.</summary>
    public static IEnumerable<Vector2> ClickableSpots(Func<SceneObject, bool> kind) =>
        Objects().Where(obj => IsClickable(obj) && IsUsable(obj) && kind(obj)).Select(PointOn).OfType<Vector2>();

    public static IEnumerable<string> Texts() =>
        Labels().Select(label => label.PlainText).Where(text => text.Length > 0);

    /// <summary>The objects on the canvases that answer to a name, reachable or not, the frontmost first.</summary>
    public static List<SceneObject> Named(string name, Func<SceneObject, bool> kind) =>
        [.. Objects().Where(obj => kind(obj) && NamesOf(obj).Contains(name, StringComparer.OrdinalIgnoreCase))];

    /// <summary>The names of everything of a kind that the pointer can reach, for a message.</summary>
    public static string Listing(Func<SceneObject, bool> kind)
    {
        var reachable = Objects().Where(obj => kind(obj) && IsUsable(obj) && PointOn(obj) is not null);
        var names = reachable.Select(obj => string.Join(" / ", NamesOf(obj).Distinct().Select(name => $"\"{name}\"")));
        return string.Join(", ", names.Distinct().DefaultIfEmpty("nothing"));
    }

    public static bool IsClickable(SceneObject obj) =>
        Handles<IClickHandler>(obj) || (Handles<IPressHandler>(obj) && !Handles<ScrollView>(obj));

    public static bool IsUsable(SceneObject obj) => obj.Find<Control>()?.IsUsable ?? true;

    /// <summary>A pixel at which the pointer lands on the object or on something inside it.</summary>
    public static Vector2? PointOn(SceneObject obj)
    {
        var box = obj.Get<UiRect>().PixelBounds.Intersection(Screen.Bounds);
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        foreach (var x in Tries)
        foreach (var y in Tries)
        {
            var point = box.Min + box.Size * new Vector2(x, y);
            if (Pointer.TargetAt(point) is { } target && target.IsWithin(obj) && !IsTakenOnTheWay(target, obj))
                return point;
        }
        return null;
    }

    /// <summary>A control inside a clickable object would take the click for itself.</summary>
    private static bool IsTakenOnTheWay(SceneObject target, SceneObject obj) =>
        Handles<IClickHandler>(obj) && Pointer.HandlerOf<IClickHandler>(target) != obj;

    private static bool Handles<T>(SceneObject obj)
        where T : class => obj.FindAll<T>().Exists(handler => handler is Component { IsRunning: true });

    private static IEnumerable<SceneObject> Objects() =>
        Canvas
            .All.Where(canvas => canvas.IsRoot)
            .SelectMany(canvas => canvas.Owner.FindAllInChildren<UiRect>())
            .Select(rect => rect.Owner)
            .Reverse();

    private static IEnumerable<string> NamesOf(SceneObject obj)
    {
        var captions = obj.FindAllInChildren<Label>()
            .Where(label =>
                Pointer.HandlerOf<IPressHandler>(label.Owner) is not { } handler
                || !handler.IsWithin(obj)
                || handler == obj
            );
        string?[] names =
        [
            obj.Find<Button>()?.ButtonName,
            obj.Name,
            .. IsClickable(obj) ? captions.Select(label => label.PlainText.Trim()) : [],
        ];
        return names.OfType<string>().Where(name => name.Length > 0);
    }

    private static bool IsLegible(Label label)
    {
        if (!label.IsRunning || label.Alpha * Veil.Over(label.Owner).Alpha < FaintestAlpha)
            return false;
        if (label.Owner.FindInParents<Canvas>() is not { } canvas)
            return label.IsVisible;
        var seen = label
            .TextBounds.Transformed(label.Owner.WorldMatrix)
            .Intersection(new Rect(Canvas.ToWorld(Vector2.Zero), Canvas.ToWorld(Screen.Size)));
        for (var obj = label.Owner; obj != canvas.Owner; obj = obj.Parent!)
            if (obj.Parent!.Find<Clip>() is { Enabled: true })
                seen = seen.Intersection(obj.Parent.Get<UiRect>().WorldBounds);
        return seen is { Width: > 0, Height: > 0 };
    }
}
