using System.Runtime.InteropServices;

namespace Corvayne.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The components in the order in which they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component. On an active object it is woken and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshState();
        return component;
    }

    /// <summary>The first component of that kind, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of that kind, enabled or not.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public List<T> FindAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest component of that kind on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of that kind on this object or on the switched-on objects below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsSwitchedOn) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of that kind on this object and on the switched-on objects below it.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="FindAllInChildren"/>, but appends to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
