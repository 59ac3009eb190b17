namespace Corvayne.Engine;

/// <summary>A scene: its name and a function that builds its detached roots. A background load takes one a frame.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
