/*
 * Tests the signs that guide the knight, the arrow to the next chest and the mark of his best
 * distance, and his return to the ground after dying in a gap. Chests are bare objects that
 * Announce reports to the level manager. The mark is fed through the save, which is prepared
 * before the terrain is built.
 */
namespace Corvayne.Tests;

public sealed class MarkerTests
{
    /// <summary>
    /// Looked up at each use, so it turns null once the arrow has been removed.
    /// </summary>
    private static TreasureArrowRefs? Arrow => World.Find<TreasureArrowRefs>();

    [Fact]
    public void The_arrow_counts_down_to_each_chest_in_turn_and_goes_when_none_is_left()
    {
        using var game = Scenario.NewPlayer().InArena();
        Announce(330);
        Announce(400);
        game.RunTo(10);
        Assert.False(IsShown);

        game.RunTo(100);
        Assert.True(IsShown);
        // The miles are counted from the arrow itself, not from the knight, and the fraction is
        // dropped.
        Assert.Equal($"{(int)(330 - Arrow!.Owner.Position.X)}", Arrow.milesText.PlainText);

        // Two short of the chest the arrow is already hidden. It shows again at 340, now counting
        // towards the chest at 400.
        game.RunTo(328);
        Assert.False(IsShown);
        game.RunTo(340);
        Assert.True(IsShown);
        Assert.Equal($"{(int)(400 - Arrow.Owner.Position.X)}", Arrow.milesText.PlainText);

        game.RunTo(400);
        Assert.Null(Arrow);
    }

    [Fact]
    public void A_chest_announced_while_the_arrow_flies_to_a_passed_one_is_not_forgotten()
    {
        using var game = Scenario.NewPlayer().InArena();
        Announce(12);
        // He is past the chest at 12 when the second one is announced.
        game.RunTo(13);

        Announce(200);
        game.RunTo(40);
        Assert.True(IsShown);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void The_best_mark_stands_over_the_ground_and_leaves_with_its_block(int best, bool marked)
    {
        using var game = Scenario
            .NewPlayer()
            .OnTerrain(
                Level.FirstLevel,
                prepare: save => save.UpdateLevelHighMiles(Level.FirstLevel, Rank.Bronze, best)
            );
        var mark = World.Find<BestScoreMark>()?.Owner;
        Assert.Equal(marked, mark is not null);
        if (mark is null)
            return;

        // The mark stands 2 beyond the best distance: a best of 51 puts it at 53.
        Assert.Equal(best + 2, mark.Position.X, tolerance: 0.01f);
        // The ray looks only for ground, up to 10 below the mark. If it met none, reading its
        // value would throw and fail the test.
        Assert.Equal(
            3,
            Physics.CastRay(mark.Position, -Vector2.UnitY, 10, LayerMask.Of(Layers.Ground))!.Value.Distance,
            tolerance: 0.01f
        );

        // The block is cut although the knight has not passed the mark, and is used again further on.
        var camera = Camera.Main!.Owner.Parent!;
        // Both are switched off so that nothing but the loop below moves the view.
        camera.Get<CameraSmoothFollow>().Enabled = game.Knight.playerController.Enabled = false;
        for (var x = 0; x < 1500; x += 10)
        {
            camera.Position = new Vector2(x, 0);
            game.Step();
            // Up to 200 the mark may still be there. From then on it must be gone at every step,
            // also when its block is laid again.
            Assert.True(x < 200 || World.Find<BestScoreMark>() is null);
        }
    }

    [Theory]
    [InlineData(Rank.Bronze)]
    [InlineData(Rank.Gold)]
    public void The_best_mark_bears_the_medal_of_the_rank_whose_best_it_marks(Rank rank)
    {
        using var game = Scenario
            .NewPlayer()
            .OnTerrain(
                Level.FirstLevel,
                prepare: save =>
                {
                    // The current rank and the rank of the recorded best are the same here, so the
                    // medal must match both.
                    save.currentRank = rank;
                    save.UpdateLevelHighMiles(Level.FirstLevel, rank, 120);
                }
            );
        var medal = World
            .Find<BestScoreMark>()!
            .Owner.FindInChildren<Corvayne.Content.RankMedal>()!
            .Owner.Get<SpriteRenderer>();
        // The sprite is named after the rank in lower case: Gold gives markers/medal_gold.
        Assert.Equal(Assets.Get<Sprite>($"markers/medal_{rank.ToString().ToLowerInvariant()}"), medal.Sprite);
    }

    [Fact]
    public void A_knight_resurrected_in_a_gap_is_carried_to_safe_ground()
    {
        // He is left to run into the gap, and dies only half a second after he has sunk below -1.
        using var game = Scenario
            .NewPlayer()
            .OnBlock(Level.FirstLevel, "roots/gaps")
            .Until(() => Player_Master.Instance!.Owner.Position.Y < -1)
            .Wait(0.5f);

        game.Die().Knight.CallEventResurrect(100);
        game.Hold(Keys.Left).Wait(2.6f);
        Assert.InRange(Vector2.Distance(game.Feet, new Vector2(21, 0)), 0, 0.3f);
    }

    /// <summary>
    /// With no arrow the scale is null, and comparing null gives false, so a missing arrow counts
    /// as hidden.
    /// </summary>
    private static bool IsShown => Arrow?.Owner.LocalScale.X > 0.5f;

    /// <summary>
    /// Needs a running level, since the event goes through the level manager's instance.
    /// </summary>
    private static void Announce(float x) =>
        LevelManager_Master.Instance!.CallEventInteractableSpawned(World.Add(new SceneObject("Chest").At(x, 0)));
}
