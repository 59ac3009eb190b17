/*
 * Records where each block was placed and writes the record under the player to the overlay.
 * AddNewChunk adds the records through CreateBlockDebugInfo, and OnLateFrame calls
 * UpdateDebugInfo, which rewrites the texts only when the block or the number of records has
 * changed. The tally of names serves both the overlay and the log line at the level's results.
 */
using static System.FormattableString;

namespace Corvayne;

// The developers' overlay. A scene without one keeps no records.
public sealed partial class Terrain_Generator
{
    private const int TopBlockCount = 3;

    private DebugTerrainInfoRefs? debugTerrainInfoRefs;

    // What the overlay was last written from.
    private (BlockDebugInfo? Block, int Records) described;

    private static bool ShowsDebugInfo => Settings.gameSettings.showDebugTerrainInfo;

    /// <summary>
    /// Records lie in the order of placement, so the last one that starts left of the player is the
    /// block he is on. Without a player the comparison with null is false and the result is null.
    /// </summary>
    public BlockDebugInfo? GetBlockIndexUnderPlayer() =>
        terrainMaster.blocksDebugInfo.FindLast(static block =>
            block.spawnPositionX < Player_Master.Instance?.Owner.Position.X
        );

    public string GetTopSpawnedBlockText() => DescribeMostPlaced(TopBlockCount);

    /// <summary>
    /// Two blocks placed 4 and 2 times read "A [4], B [2], ", with the separator left at the end.
    /// </summary>
    private string DescribeMostPlaced(int count) =>
        string.Concat(
            terrainMaster
                .blocksDebugInfo.CountBy(block => block.BlockName)
                .OrderByDescending(tally => tally.Value)
                .Take(count)
                .Select(tally => Invariant($"{tally.Key} [{tally.Value}], "))
        );

    private void CreateBlockDebugInfo(Vector2 position, string name)
    {
        if (debugTerrainInfoRefs is not null)
            terrainMaster.blocksDebugInfo.Add(new BlockDebugInfo { spawnPositionX = position.X, BlockName = name });
    }

    private void UpdateDebugInfo()
    {
        if (debugTerrainInfoRefs is not { } overlay)
            return;
        // The setting is read each frame, so switching it during play shows or hides the overlay
        // at once.
        overlay.Owner.SetActive(ShowsDebugInfo);
        if (!ShowsDebugInfo)
            return;

        var present = (Block: GetBlockIndexUnderPlayer(), Records: terrainMaster.blocksDebugInfo.Count);
        if (present == described)
            return;
        described = present;
        overlay.ClearTexts();
        if (present.Block is { } block)
            Describe(block, overlay);
    }

    private void Describe(BlockDebugInfo block, DebugTerrainInfoRefs overlay)
    {
        overlay.terrainNameText.Text = Invariant(
            $"Current Block Name: <b>{block.BlockName}</b> on {block.spawnPositionX} miles"
        );
        overlay.trapWeightInfoText.Text = Invariant(
            $"Traps weight spawned/max: <b>{block.TrapWeightSpawned}/{block.TrapWeight}</b>"
        );
        overlay.interWeightInfoText.Text = Invariant(
            $"Interactables weight spawned/max: <b>{block.InterWeightSpawned}/{block.InterWeight}</b>"
        );
        overlay.topSpawnedBlocksText.Text = "Top blocks: " + GetTopSpawnedBlockText();
    }

    private void LogBlockSpawnStatictics()
    {
        if (ShowsDebugInfo)
            Log.Info("Blocks placed: " + DescribeMostPlaced(int.MaxValue));
    }
}
