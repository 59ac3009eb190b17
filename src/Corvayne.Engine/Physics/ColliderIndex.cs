/*
 * Keeps a dynamic tree of collider boxes for finding colliders by area. Note queues a changed
 * collider, Update settles its body and then its tree entry, and Collect runs Update first, so its
 * answers include every change noted so far.
 */
using nkast.Aether.Physics2D.Collision;

namespace Corvayne.Engine;

/// <summary>Finds colliders by place. Changes are only noted, and worked in before the next question.</summary>
internal static class ColliderIndex
{
    public const int NoEntry = -1;

    private static DynamicTree<Collider?> tree = new();
    private static List<Collider> changed = [];
    private static List<int> entries = [];

    public static void Note(Collider collider)
    {
        // The flag keeps a collider in the queue once, however often it moves between updates.
        if (collider.AwaitsIndexing)
            return;
        collider.AwaitsIndexing = true;
        changed.Add(collider);
    }

    public static void Update()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsIndexing = false;
            collider.JoinBody();
            File(collider);
        }
        changed.Clear();
    }

    /// <summary>Fills the list with the colliders on those layers that are in or close to the area.</summary>
    public static void Collect(Rect area, LayerMask mask, List<Collider> found)
    {
        Update();
        var box = Box(area);
        entries.Clear();
        tree.Query(Remember, ref box);

        found.Clear();
        foreach (var entry in entries)
        {
            // Tested here because switching Simulated on a body notes nothing, so its colliders
            // stay in the tree; the layer is likewise read afresh.
            if (tree.GetUserData(entry) is { TakesPart: true } collider && mask.Contains(collider.Owner.Layer))
                found.Add(collider);
        }
    }

    private static bool Remember(int entry)
    {
        entries.Add(entry);
        // True lets the tree carry on to further entries; false would end the query at the first.
        return true;
    }

    private static void File(Collider collider)
    {
        if (!collider.IsRunning || collider.Outline.IsEmpty)
        {
            Remove(collider);
            return;
        }

        // The margin lets a search with another collider's bare bounds still find neighbours
        // within touch tolerance.
        var box = Box(collider.Bounds.Grown(Physics.TouchTolerance));
        if (collider.IndexEntry == NoEntry)
        {
            collider.IndexEntry = tree.AddProxy(ref box);
            tree.SetUserData(collider.IndexEntry, collider);
        }
        else
        {
            tree.MoveProxy(collider.IndexEntry, ref box, default);
        }
    }

    private static void Remove(Collider collider)
    {
        if (collider.IndexEntry == NoEntry)
            return;
        tree.SetUserData(collider.IndexEntry, null);
        tree.RemoveProxy(collider.IndexEntry);
        collider.IndexEntry = NoEntry;
    }

    private static AABB Box(Rect area) => new(area.Min.ToSolver(), area.Max.ToSolver());
}
