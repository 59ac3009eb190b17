namespace Corvayne;

/// <summary>Helpers for an object's children and its place in the interface.</summary>
public static class TransformExtensions
{
    public static SceneObject[] GetAllChildren(this SceneObject parent) => parent.Children.ToArray();

    /// <summary>Destroys the children at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static void DestroyChildrenImmediate(this SceneObject parent)
    {
        foreach (var child in parent.GetAllChildren())
            child.DestroyNow();
    }

    /// <summary>Gives the children back to the pool, which destroys those that are not its own.</summary>
    public static void RecycleChildren(this SceneObject parent)
    {
        foreach (var child in parent.GetAllChildren())
            child.Recycle();
    }
}
