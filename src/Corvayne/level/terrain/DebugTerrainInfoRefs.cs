/*
 * Gives other code one place to reach the overlay's labels, each of which must be set when the
 * object is created.
 */
namespace Corvayne;

/// <summary>The lines of the developers' overlay about the block that the knight is in.</summary>
public sealed class DebugTerrainInfoRefs : AutoReferencer<DebugTerrainInfoRefs>
{
    public required Label terrainNameText;
    public required Label trapWeightInfoText;
    public required Label interWeightInfoText;
    public required Label topSpawnedBlocksText;
    public required Label characterSpeedInfoText;
    public required Label stalactitesInfoText;

    public void ClearTexts()
    {
        // A label added to this class must be listed here too, or it keeps its old text when the
        // others are emptied.
        foreach (
            var line in (Label[])
                [
                    terrainNameText,
                    trapWeightInfoText,
                    interWeightInfoText,
                    topSpawnedBlocksText,
                    characterSpeedInfoText,
                    stalactitesInfoText,
                ]
        )
            line.Text = "";
    }
}
