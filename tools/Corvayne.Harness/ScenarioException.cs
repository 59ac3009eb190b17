namespace Corvayne.Harness;

/// <summary>A scenario could not go on: the game logged an error, or the player could not do what the story says.</summary>
public sealed class ScenarioException(string message) : Exception(message);
