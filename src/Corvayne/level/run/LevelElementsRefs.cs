namespace Corvayne;

/// <summary>The fixed places of a level's world.</summary>
public sealed class LevelElementsRefs : AutoReferencer<LevelElementsRefs>
{
    /// <summary>Holds what is short-lived, such as dust and debris. It stays at the origin.</summary>
    public required SceneObject tempParent;
}
