/*
 * Answers EventInitCharacterPositions by placing the knight one unit from the given hook on both
 * axes: a hook at (3, 2) puts him at (4, 3).
 */
namespace Corvayne;

/// <summary>Stands the knight on the first block.</summary>
public sealed class LevelManager_InitCharacters : RunStep
{
    protected override void OnEnable() => LevelHub.EventInitCharacterPositions += InitCharacterPositions;

    protected override void OnDisable() => LevelHub.EventInitCharacterPositions -= InitCharacterPositions;

    private static void InitCharacterPositions(Vector2 leftHook) =>
        Player_Master.Instance?.Owner.Position = leftHook + Vector2.One;
}
