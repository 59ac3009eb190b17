/*
 * Collects what is to be drawn, sorts it back to front and draws it. Sorting groups nest: a
 * grouped renderer goes into its group's own queue, and the group stands as a single entry in the
 * queue around it. Flush therefore recurses, so nothing from outside can be drawn between a
 * group's members.
 */
namespace Corvayne.Engine;

/// <summary>The renderers and sorting groups that a camera, or one group, is about to draw.</summary>
internal sealed class DrawQueue
{
    private readonly GrowingList<Entry> entries = new(16);

    public void Add(Renderer renderer)
    {
        var queue = QueueFor(renderer.Owner);
        var (layer, order, z) = (renderer.SortingLayer, renderer.SortingOrder, renderer.Owner.Z);
        for (var pass = 0; pass < renderer.Passes; pass++)
            queue.entries.Add(new Entry(layer, order, z, pass, renderer.Age, renderer, null));
    }

    /// <summary>Draws back to front and empties the queue.</summary>
    public void Flush(DrawList list)
    {
        entries.Items.Sort();
        foreach (ref readonly var entry in entries.Items)
        {
            entry.Group?.Members.Flush(list);
            if (entry.Renderer is { } renderer)
                Draw(renderer, entry.Pass, list);
        }
        // Clear must come before the count is zeroed, as Items spans only Count entries. It drops
        // the references to renderers and groups that the reused array would keep alive.
        entries.Items.Clear();
        entries.Count = 0;
    }

    private static void Draw(Renderer renderer, int pass, DrawList list)
    {
        // A renderer that throws is logged, and the loop in Flush goes on with the next entry.
        try
        {
            renderer.DrawPass(list, pass);
        }
        catch (Exception error)
        {
            Log.Error($"{renderer} failed to draw.", error);
            list.ResetState();
        }
    }

    /// <summary>A group takes its place in the queue around it when its first member turns up.</summary>
    private DrawQueue QueueFor(SceneObject? member)
    {
        if (SortingGroup.Nearest(member) is not { } group)
            return this;
        if (group.Members.entries.Count == 0)
        {
            var entry = new Entry(group.SortingLayer, group.SortingOrder, group.Owner.Z, 0, group.Age, null, group);
            // The search goes on from the parent, so nested groups queue themselves outwards up to
            // this queue.
            QueueFor(group.Owner.Parent).entries.Add(entry);
        }
        return group.Members;
    }

    private readonly record struct Entry(
        SortingLayer Layer,
        int Order,
        float Z,
        int Pass,
        int Age,
        Renderer? Renderer,
        SortingGroup? Group
    ) : IComparable<Entry>
    {
        /// <summary>
        /// Greater z comes first: 5 is drawn before 2. Pass outranks age, so on equal layer, order
        /// and z all first passes precede any second.
        /// </summary>
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Pass != other.Pass ? Pass - other.Pass
            : Age - other.Age;
    }
}
