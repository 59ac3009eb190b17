/*
 * Builds six left-aligned text lines for developers and hands their labels to
 * DebugTerrainInfoRefs. The lines are empty when built, and their text comes through those
 * references.
 */
namespace Corvayne.Content;

/// <summary>What developers are told about the block that the knight is in, under the health bar.</summary>
public static class TerrainOverlay
{
    /// <summary>
    /// With no spacing, six lines of 24 make a block 144 high; a further line adds another 24 at
    /// its lower end.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Column(
                Line(ui, out var block),
                Line(ui, out var traps),
                Line(ui, out var interactables),
                Line(ui, out var top),
                Line(ui, out var speed),
                Line(ui, out var stalactites)
            )
            .Named("Terrain overlay")
            .Spaced(0)
            .Wide(760)
            .Pinned(Anchor.TopLeft, Space.Medium, 144)
            .With(
                new DebugTerrainInfoRefs
                {
                    terrainNameText = block,
                    trapWeightInfoText = traps,
                    interWeightInfoText = interactables,
                    topSpawnedBlocksText = top,
                    characterSpeedInfoText = speed,
                    stalactitesInfoText = stalactites,
                }
            );

    /// <summary>
    /// Each line is as wide as the column, 760, so the label has to be aligned left for the lines
    /// to share an edge.
    /// </summary>
    private static SceneObject Line(Kit ui, out Label line) =>
        ui.Text(out line, TextStyle.Value with { Size = 17 })
            .Adjusting<Label>(label => label.Align = TextAlign.Left)
            .Sized(760, 24);
}
