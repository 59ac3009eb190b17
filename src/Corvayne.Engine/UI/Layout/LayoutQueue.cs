namespace Corvayne.Engine;

/// <summary>The boxes whose layout is out of date. A frame in which nothing changed finds it empty.</summary>
public static class LayoutQueue
{
    /// <summary>Far above what any window needs; ends the pass should two boxes keep resizing each other.</summary>
    private const int MostPerFlush = 20_000;

    private static Queue<UiRect> waiting = new();

    public static bool IsEmpty => waiting.Count == 0;

    /// <summary>Runs before every frame is drawn. Call it to read sizes or positions straight after a change.</summary>
    public static void Flush()
    {
        for (var done = 0; done < MostPerFlush && waiting.TryDequeue(out var rect); done++)
        {
            if (!rect.IsQueued)
                continue;
            if (rect.Owner.IsActive)
                rect.LayoutRoot().Arrange();
            rect.IsQueued = false;
        }
    }

    /// <summary>A hidden box is passed over: it asks again when it is enabled.</summary>
    internal static void Add(UiRect rect)
    {
        if (rect.IsQueued || !rect.Owner.IsActive)
            return;
        rect.IsQueued = true;
        waiting.Enqueue(rect);
    }
}
