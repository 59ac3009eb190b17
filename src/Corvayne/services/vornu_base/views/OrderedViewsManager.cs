namespace Vornu;

/// <summary>Lets only the overlays of the highest order be seen, and hides them all for a full-screen ad.</summary>
public static class OrderedViewsManager
{
    private const int OnTop = 0;
    private const int AtBottom = -1;

    /// <summary>By ascending order.</summary>
    private static List<ViewNode> nodes = [];
    private static bool global_visible = true;

    public static ViewNode? first => nodes.FirstOrDefault();
    public static ViewNode? last => nodes.LastOrDefault();

    /// <summary>Adds a view or moves it. Order 0 means above all others, and -1 means order 1.</summary>
    public static void AddView(IOrderedView? view, int order)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }
        var wanted = order switch
        {
            AtBottom => 1,
            OnTop => (last?.order ?? 0) + 1,
            _ => order,
        };
        if (NodeOf(view) is { } existing)
        {
            if (existing.order == wanted || (order == OnTop && existing.order == last!.order))
                return;
            Delete(existing);
        }

        var node = new ViewNode(view, wanted);
        nodes.Insert(nodes.FindLastIndex(other => other.order <= wanted) + 1, node);
        if (node == last)
            Refresh(simple: true);
        else
            Tell(node, visible: false);
    }

    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
            Log.Error("Ordered Views: You trying remove is NULL");
        else if (NodeOf(view) is { } node)
            Delete(node);
    }

    public static void SetVisibility(bool visible)
    {
        if (visible == global_visible)
            return;
        global_visible = visible;
        Refresh(simple: false);
    }

    /// <param name="simple">Tells only the top group and the one below it.</param>
    public static void Refresh(bool simple)
    {
        int? hiddenOrder = null;
        // A view may add or remove views when it is told.
        foreach (var node in Enumerable.Reverse(nodes.ToArray()).Where(nodes.Contains))
        {
            var visible = global_visible && node.order == last!.order;
            if (simple && global_visible && !visible && (hiddenOrder ??= node.order) != node.order)
                return;
            if (!Tell(node, visible))
                return;
        }
    }

    private static ViewNode? NodeOf(IOrderedView view) => nodes.FindLast(node => node.value.Equals(view));

    private static bool Tell(ViewNode node, bool visible)
    {
        var told = Utils.Guard(() => node.value.OnVisibilityChanged(visible), "Ordered View");
        if (!told)
            Delete(node);
        return told;
    }

    private static void Delete(ViewNode node)
    {
        var wasOnTop = node == last;
        nodes.Remove(node);
        if (wasOnTop)
            Refresh(simple: true);
    }
}

/// <summary>A view and its order; higher is on top.</summary>
public sealed record ViewNode(IOrderedView value, int order);
