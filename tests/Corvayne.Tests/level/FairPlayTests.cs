/*
 * Runs a trial on each block that the level plans use, one theory case per block. Blocks lists the
 * pairs of level and block, and the test launches a game, goes to the block and leaves the judging
 * to BlockTrial.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Run one level or block with <c>--filter "FairPlay&amp;DisplayName~roots/gaps"</c>.</summary>
public sealed class FairPlayTests
{
    /// <summary>The cellar ends at its gate, so that a beginner cannot run past it.</summary>
    private const string DeadEnd = "cellar/crossing";

    public static TheoryData<string, string> Blocks()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var uses = LevelPlan
            .Ids(content)
            .SelectMany(level =>
                content.Get<LevelPlan>(level).AllBlocks.Except([DeadEnd]).Select(block => (Level: level, Block: block))
            );
        TheoryData<string, string> blocks = [];
        // False sorts before true, so pairs whose block id starts with the level's id come first,
        // and DistinctBy keeps the first. A block shared by several levels is thus tried in its
        // own.
        foreach (
            var (level, block) in uses.OrderBy(use => !use.Block.StartsWith(use.Level)).DistinctBy(use => use.Block)
        )
            blocks.Add(level, block);
        return blocks;
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Every_block_is_fair_on_each_branch_with_all_that_it_may_hold(string level, string block)
    {
        using var game = Scenario.NewPlayer().Launch();
        game.OnBlock(Assets.Get<LevelPlan>(level).Level, block);

        new BlockTrial(game, Assets.Get<BlockPlan>(block)).Run();
    }
}
