/*
 * Checks what developer mode adds to a run on terrain: an overlay about the current block,
 * statistics logged at the end, art shown without lighting, and a camera that flies ahead. Both
 * tests play a new player to mile 20 first. The overlay is compared with the block's own remaining
 * budget, and the art and camera switches with the state noted just before they are used.
 */
namespace Corvayne.Tests;

public sealed class TerrainOverlayTests
{
    [Fact]
    public void A_developer_who_asks_is_told_of_the_block_under_the_knight_what_it_spent_and_at_the_end_all_placed()
    {
        using var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { DeveloperMode = true })
            .OnTerrain(Level.FirstLevel)
            .PlayTo(20);
        // Developer mode alone does not bring up the overlay; the setting below is needed too.
        Assert.False(game.Sees("Current Block Name"));

        Settings.gameSettings.showDebugTerrainInfo = true;
        foreach (var miles in (int[])[30, 150, 270])
        {
            var block = game.PlayTo(miles).Block;
            var overlay = SceneReferences.Require<DebugTerrainInfoRefs>();
            var budget = TerrainBlock_Spawn.GetBlockWeight(SpawnPointType.Trap, block.LeftHook);
            // The block stores what is left of its budget, so the amount spent is the budget minus
            // this.
            var left = block.Owner.Get<TerrainBlock_Spawn>().elementsWeights[SpawnPointType.Trap];
            Assert.StartsWith($"Current Block Name: <b>{block.blockNumber}</b> on ", overlay.terrainNameText.Text);
            Assert.Equal($"Traps weight spawned/max: <b>{budget - left}/{budget}</b>", overlay.trapWeightInfoText.Text);
            // Exactly three blocks are listed, each with a single-digit count.
            Assert.Matches(@"^Top blocks: (\S+ \[\d\], ){3}$", overlay.topSpawnedBlocksText.Text);
        }
        Assert.True(game.Sees("Current Block Name"));

        game.Failed();
        // Single also proves that the statistics are logged only once for the failed run.
        var statistics = Assert.Single(game.LogLines, line => line.Contains("Blocks placed: "));
        Assert.Contains($"{game.Block.blockNumber} [", statistics);
    }

    [Fact]
    public void A_developer_can_see_the_art_as_painted_and_fly_the_camera_on_along_the_level()
    {
        using var game = Scenario
            .NewPlayer()
            .WithHost(host => host with { DeveloperMode = true })
            .OnTerrain(Level.FirstLevel)
            .PlayTo(20);
        var (knight, camera) = (game.Knight.Owner, SceneReferences.Require<CamerasRefs>().mainCamera.Owner);
        SpriteRenderer[] Lit() =>
            [.. knight.FindAllInChildren<SpriteRenderer>().Where(sprite => sprite.Material == Material.Lit)];
        // The lit sprites are captured before the switch; calling Lit again afterwards would find
        // none of those that had changed.
        var lit = Lit();
        Assert.NotEmpty(lit);

        game.Press(Keys.F1).Settle().Click("ShowArtAsPainted");
        Assert.All(lit, sprite => Assert.Equal(Material.Unlit, sprite.Material));
        Assert.All(World.FindAll<PointLight>(), light => Assert.False(light.Enabled));
        game.Click("ShowArtAsPainted");
        Assert.All(lit, sprite => Assert.Equal(Material.Lit, sprite.Material));

        game.Click("FlyAlongTheLevel").Press(Keys.Escape).Settle();
        var (standing, from) = (knight.Position, camera.Position.X);
        game.Wait(5);
        Assert.Equal(standing, knight.Position);
        // Over five seconds this allows a speed of 6 to 14 units a second.
        Assert.InRange(camera.Position.X - from, 30, 70);
        // The camera leaves the knight behind, so terrain must not be cleared by the camera's
        // position alone while he still stands on it.
        Assert.True(game.Block.LeftHook.X < knight.Position.X, "The knight's block was cut from under him.");
    }
}
