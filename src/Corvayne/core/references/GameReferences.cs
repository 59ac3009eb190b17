namespace Corvayne;

/// <summary>Publishes the place where the knight enters the level.</summary>
public sealed class GameReferences : BaseReferences<GameReferences>
{
    public static SceneObject? playerSpawnPoint;

    public required SceneObject _playerSpawnPoint;

    protected override void OnEnable() => playerSpawnPoint = _playerSpawnPoint;
}
