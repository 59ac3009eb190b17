namespace Corvayne.Content;

/// <summary>The game as a host sees it.</summary>
public static class Game
{
    public static Sprite Icon => Assets.Get<Sprite>("knight_portraits/default");

    /// <summary>The scenes by index; the first one starts the game.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes => [new("Boot", () => [])];
}
