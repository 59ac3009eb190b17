namespace Corvayne.Content;

/// <summary>The game as a host sees it.</summary>
public static class Game
{
    public static Sprite Icon => Assets.Get<Sprite>("knight_portraits/default");

    /// <summary>The scenes in the order of <see cref="ScenesEnum"/>; the first one starts the game.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes =>
        [
            new(nameof(ScenesEnum.Boot), BootScene.Build),
            new(nameof(ScenesEnum.LoadingScene), LoadingScene.Build),
            new(nameof(ScenesEnum.Intro), IntroScene.Build),
            new(nameof(ScenesEnum.Tavern), TavernScene.Build),
            new(nameof(ScenesEnum.Tutorial), () => LevelScene.Build(ScenesEnum.Tutorial)),
            new(nameof(ScenesEnum.Episode1), () => LevelScene.Build(ScenesEnum.Episode1)),
        ];
}
