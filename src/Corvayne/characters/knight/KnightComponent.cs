namespace Corvayne;

/// <summary>The base of the components that share the knight's object with his hub.</summary>
public abstract class KnightComponent : Component
{
    protected Player_Master Knight => field ??= Owner.Get<Player_Master>();
}
