using System.Runtime.InteropServices;

namespace Corvayne.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. Loop over <c>Children.ToArray()</c> if the loop may move or destroy any.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children. Setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Rearranged?.Invoke();
            Parent.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>Raised when the object gets another parent or another place among its siblings.</summary>
    internal event Action? Rearranged;

    /// <summary>Raised when a child comes, goes or changes its place.</summary>
    internal event Action? ChildrenChanged;

    /// <summary>Moves the object to the end of another's children or, given null, makes it a root of the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (dying || (ReferenceEquals(parent, Parent) && (parent is not null || IsRoot)))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        var (position, z, rotation, scale) = (Position, Z, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is null)
            World.AddRoot(this);
        else
            parent.children.Add(this);
        InvalidateTransform();
        if (keepWorldPlacement)
            (Position, Z, Rotation, Scale) = (position, z, rotation, scale);
        Box?.Reparented(keepWorldPlacement);

        Rearranged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, active or not, searched depth first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, active or not, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    private void Detach()
    {
        if (IsRoot)
            World.RemoveRoot(this);
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.ChildrenChanged?.Invoke();
    }
}
