namespace Corvayne.Tests;

public sealed class TerrainOverlayTests
{
    [Fact]
    public void A_developer_who_asks_is_told_of_the_block_under_the_knight_and_what_it_spent()
    {
        using var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { DeveloperMode = true })
            .OnTerrain(Level.FirstLevel)
            .PlayTo(20);
        Assert.False(game.Sees("Current Block Name"));

        Settings.gameSettings.showDebugTerrainInfo = true;
        foreach (var miles in (int[])[30, 150, 270])
        {
            var block = game.PlayTo(miles).Block;
            var overlay = SceneReferences.Require<DebugTerrainInfoRefs>();
            var budget = TerrainBlock_Spawn.GetBlockWeight(SpawnPointType.Trap, block.LeftHook);
            var left = block.Owner.Get<TerrainBlock_Spawn>().elementsWeights[SpawnPointType.Trap];
            Assert.StartsWith($"Current Block Name: <b>{block.blockNumber}</b> on ", overlay.terrainNameText.Text);
            Assert.Equal($"Traps weight spawned/max: <b>{budget - left}/{budget}</b>", overlay.trapWeightInfoText.Text);
            Assert.Matches(@"^Top blocks: (\S+ \[\d\], ){3}$", overlay.topSpawnedBlocksText.Text);
        }
        Assert.True(game.Sees("Current Block Name"));
    }
}
