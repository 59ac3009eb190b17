/*
 * Sends the bot through the blocks of every level at two paces and checks that he stays in view
 * and comes out where his floor ends. Passages lists the cases from a content library of its own,
 * before any game is running. The test then launches a game on the one block and crosses it once
 * for each floor and slot.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class BlockPassageTests
{
    public static TheoryData<string, string, int> Passages()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        TheoryData<string, string, int> passages = [];
        // A block used by two levels is run in both, which at two paces makes four cases.
        foreach (var level in LevelPlan.Ids(content))
        foreach (var block in content.Get<LevelPlan>(level).AllBlocks)
        foreach (var pace in (int[])[1, 2])
            passages.Add(level, block, pace);
        return passages;
    }

    /// <summary>The block is run over and over: once for each branch with each of its slots, so some copies come round again.</summary>
    [Theory]
    [MemberData(nameof(Passages))]
    public void The_bot_passes_every_block_on_each_branch_and_keeps_in_view(string level, string block, int pace)
    {
        using var game = Scenario.NewPlayer().Launch();
        game.OnBlock(Assets.Get<LevelPlan>(level).Level, block, pace);
        var plan = Assets.Get<BlockPlan>(block);
        // The point with the most slots sets the number of runs, and a block without spawn points
        // still gets one.
        var slots = plan.Spawns.Select(point => point.OneOf.Count).DefaultIfEmpty(1).Max();

        foreach (var (index, floor) in plan.Floors.Index())
        {
            var bot = new Bot { Branch = index == 0 ? Branch.Lower : Branch.Upper, StopsAt = _ => false };
            for (var slot = 0; slot < slots; slot++)
            {
                // The floor's last point is relative to the block: with the hook at (100, 2) and a
                // last point of (50, 4), the exit is at (150, 6).
                var exit = game.ShowSlots(slot).Block.LeftHook + floor.Last;
                game.Knight.CallEventHealthIncrease(1000);
                game.Play(bot, until: () => IsInViewAndPast(game, exit.X), seconds: plan.Length / 2);
                Assert.InRange(game.Feet.Y - exit.Y, -0.2f, 6);
                // He is past the exit by now, so game.Block is the next block, and it must join at
                // the height of this floor.
                Assert.Equal(exit.Y, game.Block.LeftHook.Y, tolerance: 0.01f);
            }
        }
    }

    private static bool IsInViewAndPast(Scenario game, float x)
    {
        // Checked here because Play asks this condition while he runs, so leaving the view midway
        // fails at once.
        Assert.True(Camera.Main!.View().Contains(game.Feet), $"He left the view at {game.Feet - game.Block.LeftHook}.");
        return game.Feet.X > x + 0.1f;
    }
}
