namespace Corvayne.Engine;

/// <summary>A touch between two colliders, seen from one of them. It is a trigger contact if either is a trigger.</summary>
public readonly record struct Contact(Collider Own, Collider Other, bool IsTrigger)
{
    /// <summary>The object that the other collider sits on.</summary>
    public SceneObject Object => Other.Owner;
}
