namespace Corvayne.Engine;

/// <summary>Where a ray met a collider. The normal is a unit vector on the side that the ray came from.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector2 Point, Vector2 Normal)
{
    public SceneObject Object => Collider.Owner;
}
