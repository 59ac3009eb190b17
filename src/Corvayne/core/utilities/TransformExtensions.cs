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

    public static void SetLeft(this UiRect rect, float left) =>
        rect.SetCorners(rect.LowerLeft() with { X = left }, rect.UpperRight());

    public static void SetRight(this UiRect rect, float right) =>
        rect.SetCorners(rect.LowerLeft(), rect.UpperRight() with { X = -right });

    public static void SetTop(this UiRect rect, float top) =>
        rect.SetCorners(rect.LowerLeft(), rect.UpperRight() with { Y = -top });

    public static void SetBottom(this UiRect rect, float bottom) =>
        rect.SetCorners(rect.LowerLeft() with { Y = bottom }, rect.UpperRight());

    // Each corner is measured from its own anchor.
    private static Vector2 LowerLeft(this UiRect rect) => rect.Offset - rect.ExtraSize * rect.Pivot;

    private static Vector2 UpperRight(this UiRect rect) => rect.LowerLeft() + rect.ExtraSize;

    private static void SetCorners(this UiRect rect, Vector2 lowerLeft, Vector2 upperRight)
    {
        rect.ExtraSize = upperRight - lowerLeft;
        rect.Offset = lowerLeft + rect.ExtraSize * rect.Pivot;
    }
}
