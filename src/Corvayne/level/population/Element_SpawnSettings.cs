namespace Corvayne;

/// <summary>Marks an object that a spawn point may show, and carries its terms.</summary>
public sealed class Element_SpawnSettings : Component
{
    public required ObjectSpawnSettings SpawnSettings { get; init; }
}
