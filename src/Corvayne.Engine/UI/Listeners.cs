namespace Corvayne.Engine;

/// <summary>
/// Who is told when something happens, in the order in which they were added. The list may be changed while it is
/// being told; the change counts from the next time.
/// </summary>
public sealed class Listeners
{
    private Action? permanent;
    private Action? added;

    public void Add(Action listener) => added += listener;

    /// <summary>Adds what the control does by design, which runs first and outlasts <see cref="Clear"/>.</summary>
    public void AddPermanent(Action listener) => permanent += listener;

    /// <summary>Adds a listener that is told one time only.</summary>
    public void AddOnce(Action listener)
    {
        Add(Once);

        void Once()
        {
            Remove(Once);
            listener();
        }
    }

    public void Remove(Action listener) => added -= listener;

    /// <summary>Removes every listener but the permanent ones.</summary>
    public void Clear() => added = null;

    internal void Tell()
    {
        var snapshot = added;
        Tell(permanent);
        Tell(snapshot);
    }

    /// <summary>A listener that throws is logged, and does not keep the others from hearing.</summary>
    private static void Tell(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, "A listener");
    }
}
