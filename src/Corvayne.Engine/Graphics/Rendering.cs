namespace Corvayne.Engine;

/// <summary>Knows the live cameras, lights and renderers, and turns them into a draw list.</summary>
public static class Rendering
{
    private static List<Renderer> renderers = [];
    private static List<Renderer> changed = [];
    private static DrawQueue queue = new();
    private static int ages;

    /// <summary>In drawing order.</summary>
    internal static List<Camera> Cameras { get; private set; } = [];

    internal static List<PointLight> Lights { get; private set; } = [];

    /// <summary>Draws the world as it stands. Only a host with a picture to show needs to call this.</summary>
    public static void Draw(DrawList list)
    {
        list.Begin(Cameras.Count > 0 ? Cameras[0].Background : Color.Black);
        foreach (var camera in Cameras)
            DrawView(camera, list);
        Canvas.DrawAll(list);
        list.Finish();
    }

    /// <summary>Tells renderers that they have come into view or left it.</summary>
    internal static void UpdateVisibility()
    {
        Span<View> views = stackalloc View[Cameras.Count];
        for (var i = 0; i < views.Length; i++)
            views[i] = new View(Cameras[i].Projection, Cameras[i].LayerMask);
        foreach (var renderer in renderers)
            if (IsSeen(renderer, views) != renderer.IsVisible)
                changed.Add(renderer);

        // A listener may move or switch off those that come after it.
        foreach (var renderer in changed)
            if (renderer.IsRunning && IsSeen(renderer, views) != renderer.IsVisible)
                renderer.ChangeVisibility();
        changed.Clear();
    }

    internal static int NextAge() => ages++;

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    private static void DrawView(Camera camera, DrawList list)
    {
        var view = new View(camera.Projection, camera.LayerMask);
        list.Look(view.Projection, camera.Ambient);
        foreach (var light in Lights)
            if (view.Includes(light.Owner))
                light.Shine(list);
        foreach (var renderer in renderers)
            if (view.Sees(renderer))
                queue.Add(renderer);
        queue.Flush(list);
    }

    private static bool IsSeen(Renderer renderer, ReadOnlySpan<View> views)
    {
        foreach (ref readonly var view in views)
            if (view.Sees(renderer))
                return true;
        return false;
    }

    private readonly record struct View(Projection Projection, int LayerMask)
    {
        public bool Includes(SceneObject target) => (LayerMask & (1 << target.Layer)) != 0;

        public bool Sees(Renderer renderer)
        {
            if (!Includes(renderer.Owner) || Canvas.Holds(renderer.Owner))
                return false;
            var z = renderer.Owner.Z;
            return Projection.Faces(z) && Projection.View(z).Overlaps(renderer.Bounds);
        }
    }
}
