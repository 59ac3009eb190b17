namespace Corvayne;

/// <summary>The base of the components that share the dragon's object with its hub.</summary>
public abstract class DragonComponent : Component
{
    protected Dragon_Master Dragon => field ??= Owner.Get<Dragon_Master>();

    protected static bool IsGameOver => GameManager_Master.Instance is { gameOver: true };
}
