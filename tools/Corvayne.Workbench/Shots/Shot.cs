namespace Corvayne.Workbench;

/// <summary>A picture of the game: its file name without ".png", and what a new player does to get there.</summary>
internal sealed record Shot(string Name, Action<Scenario> Play)
{
    /// <summary>Above 1, that many numbered pictures are taken, <see cref="Interval"/> seconds apart.</summary>
    public int Frames { get; init; } = 1;

    public float Interval { get; init; } = 0.1f;

    public Func<Scenario> NewScenario { get; private init; } = () => Scenario.NewPlayer();

    /// <summary>Some objects on their own, outside the game, after so many seconds. They must include a camera.</summary>
    public static Shot Of(string name, Func<IEnumerable<SceneObject>> objects, float seconds = 1) =>
        Of(name, objects, game => game.Wait(seconds));

    /// <summary>Some objects on their own, outside the game, after the player has done something to them.</summary>
    public static Shot Of(string name, Func<IEnumerable<SceneObject>> objects, Action<Scenario> play) =>
        new(name, game => play(game.Step()))
        {
            NewScenario = () => Scenario.WithScenes(1, new SceneDefinition(name, objects)),
        };
}
