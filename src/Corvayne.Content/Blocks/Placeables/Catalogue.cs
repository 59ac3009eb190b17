using System.Collections.Frozen;

namespace Corvayne.Content;

/// <summary>Everything that a block file can place, by the name of its kind.</summary>
public static class Catalogue
{
    // One line for each area's table: .. TrapKinds.Table,
    private static IEnumerable<PlaceableKind> Tables =>
        [
            // Terrain
            .. TerrainKinds.Table,
            .. DragonKinds.Table,
            // Traps
            .. TrapKinds.Table,
            // Interactables
            .. InteractableKinds.Table,
            // Pickups
            .. PickupKinds.Table,
            // Tutorial hints
            .. ChalkHints.Table,
        ];

    public static IReadOnlyDictionary<string, PlaceableKind> Kinds { get; } =
        Tables.ToFrozenDictionary(kind => kind.Name);
}
