namespace Corvayne.Engine;

// Kept on the object because every renderer looks for them among its parents in every frame.
public sealed partial class SceneObject
{
    internal SortingGroup? SortingGroup { get; set; }
}
