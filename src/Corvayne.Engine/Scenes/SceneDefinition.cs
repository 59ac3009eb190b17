namespace Corvayne.Engine;

/// <summary>A scene: its name and a function that builds its detached roots.</summary>
/// <param name="Build">Each item is one step of a background load; null is a step that has no root to show yet.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject?>> Build);
