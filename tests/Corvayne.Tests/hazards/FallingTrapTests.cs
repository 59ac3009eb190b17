/*
 * Runs the knight against traps that drop, break, roll or swing. Most tests describe a trap as
 * text for Facing, fetch its component with InBlock, move the knight and then check blows, sounds,
 * colours or positions. ReuseBlock is the usual second act: it starts a new use of the same trap
 * objects, so state left over from the first use would show up in the later asserts. Recorders
 * such as Blows are attached before the action because they hear only what happens after that.
 */
using Corvayne.Content;
using static Corvayne.Tests.TrapStory;

namespace Corvayne.Tests;

/// <summary>Traps that fall, break or swing onto him, and what they leave behind.</summary>
public sealed class FallingTrapTests
{
    [Fact]
    public void A_stalactite_stuns_him_once_and_hangs_whole_again_in_its_next_use()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'stalactite','under':15}");
        var (blows, stone, steps) = (game.Blows(), game.InBlock<Trap_Stalactite>(), 0);
        // Only steps of this one achievement are added up, so progress on others cannot disturb
        // the exact totals below.
        Achievements_Master.Instance!.EventIncrementAchievement += (name, by) => steps += name == "Stone Head" ? by : 0;

        game.StandAt(15).Until(() => game.Knight.playerController.stunned).Wait(3).AssertUnburdened();
        Assert.Equal((1, 1), (blows.Count, steps));
        Assert.False(stone.spriteRenderer.IsVisible);

        game.ReuseBlock().Step(2);
        Assert.True(stone.spriteRenderer.IsVisible);
        Assert.Equal(
            (Vector2.Zero, Vector2.One, 0),
            (stone.Owner.LocalPosition, stone.Owner.LocalScale, stone.Owner.LocalRotation)
        );

        game.Wait(7);
        Assert.InRange(stone.Owner.Position.Y, 1.5f, 3.5f);
        // The count stays at 1 although the break sound has now been heard twice, so the second
        // stone did fall but earned nothing.
        Assert.Equal(1, steps);
        Assert.Equal(2, game.Sounds.Played.Count(sound => sound.StartsWith("StalactiteBreak")));
        // Inactive children are searched too, so break particles that were merely switched off
        // under the stone would fail here.
        Assert.Null(stone.Owner.FindInChildren<ParticleEmitter>(includeInactive: true));
    }

    [Theory]
    [InlineData("stalactite")]
    [InlineData("rockfall")]
    public void The_floor_is_marked_under_a_loose_stone_in_time_to_stop_and_until_it_has_broken(string kind)
    {
        using var game = Scenario.NewPlayer().Facing($"{{'kind':'{kind}','under':15}}", "10,0 12,1 20,1 22,0");
        var stone = game.InBlock<Trap_Stalactite>();
        var mark = World.FindNamed("Mark")!.Get<SpriteRenderer>();
        // The ground is 1 high at x 15, so the mark has to follow the terrain instead of lying at
        // height 0. It starts out fully transparent.
        Assert.Equal((new Vector2(15, 1), 0), (mark.Owner.Position, mark.Color.A));

        // He stops once the mark is opaque, and half a second later the stone must still hang.
        // That gap is his time to react.
        game.RunTo(3).Hold(Keys.Left).Until(() => mark.Color.A == 1).Wait(0.5f);
        Assert.True(stone.IsLoose);
        game.Until(() => !stone.IsLoose).Wait(0.3f);
        Assert.Equal(0, mark.Color.A);
    }

    /// <summary>
    /// The range shrinks with the steps taken: 5 of 10 steps halve 2 to 1. Twelve steps are past
    /// the end, and 0.1 is left there instead of zero or a negative range.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(12, 0.1f)]
    public void Stalactites_aim_better_further_out(int steps, float range) =>
        Assert.Equal(range, Trap_Stalactite.FallRange(2, 10, steps), 0.0001f);

    [Fact]
    public void A_boulder_fells_a_vine_and_is_harmless_once_it_has_come_to_rest()
    {
        const string things = "{'kind':'rolling_stone','on':40,'starts':'BlockActivate'}, {'kind':'vine','on':26}";
        using var game = Scenario.NewPlayer().Facing(things, "14,0 14.1,-3 22,-3 42,4 46,4 60,0").Hold(Keys.Left);
        // Recording starts before the boulder rolls and the list is not cleared, so the final
        // check covers the descent as well as the contact at rest.
        var (blows, stone) = (game.Blows(), game.InBlock<Trap_RollingStone>());

        // The freeze colour is the sign that the boulder has stopped. Only after that may touching
        // it be expected to do nothing.
        game.Until(() => stone.spriteRenderer.Color == stone.freezeColor, 30).Wait(1);
        Assert.True(game.InBlock<Trap_Durability>().durability < 0);
        Assert.DoesNotContain("RollingStoneRoll", game.Sounds.Audible);

        game.StandAt(stone.Owner.Position.X, -3).Wait(1);
        Assert.Empty(blows);
    }

    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(0.01f, 0)]
    public void A_wrecked_floor_drops_whoever_lingers_whatever_touches_it_meanwhile(float shake, float holds)
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'wrecked_floor','at':[23,0]}", Chasm);
        var floor = game.InBlock<Trap_WreckedFloor>();
        var (slab, ledge) = (floor.Owner.FindInChildren<SpriteRenderer>()!, floor.Owner.Get<Collider>());
        floor.timeToDestroy = shake;

        // The second pass repeats the whole fall on the same slab, so sprite, opacity, position
        // and collider must have been restored.
        for (var use = 0; use < 2; use++)
        {
            game.ReuseBlock();
            Assert.Equal(
                (new Vector2(24.5f, 0), 1, "hazards/floor/whole"),
                (slab.Owner.Position, slab.Color.A, slab.Sprite!.Id)
            );
            game.StandAt(24.5f);
            var touched = Time.Now;
            game.Wait(holds * 0.6f);
            // A second touch at 60% of the holding time must not restart the countdown. With 0.75
            // it comes at 0.45, and the ledge must still give way near 0.75, not near 1.2.
            floor.Owner.Get<Trap_Master>().CallEventEnterTrap(game.Knight.Owner);

            game.Until(() => !ledge.Enabled);
            Assert.Equal(holds, Time.Now - touched, 0.06f);
            game.Wait(0.7f);
            Assert.True(game.Feet.Y < -3 && slab.Owner.Position.Y < -1);
        }
    }

    [Fact]
    public void A_vine_falls_to_the_sword_once_and_grows_back_tougher_with_the_leaves_it_has_left()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'vine','on':10}");
        var (vine, felled) = (game.InBlock<Trap_Durability>(), 0);
        var leaves = vine.movableSpritesParent.Children.ToArray();
        LevelManager_Master.Instance!.EventWineFelled += () => felled++;

        game.Wait(3);
        Assert.InRange(game.Feet.X, 6, 9);
        while (vine.durability > 0)
            game.Press(Keys.Space).Wait(0.7f);
        // One more blow after the vine is down must not raise the event again, which the count of
        // 1 below confirms.
        vine.Owner.Get<Trap_Master>().CallEventReduceDurability(5);
        game.RunTo(12).Wait(3);
        Assert.Equal(1, felled);
        Assert.All(leaves, leaf => Assert.True(!leaf.IsActive && leaf.Position.Y < 11));

        // With one leaf destroyed for good, the next use has to restore the remaining ones without
        // tripping over the gap.
        leaves[0].DestroyNow();
        game.ReuseBlock(5 * Settings.difficultySettings.DiffIncreaseDistance).Wait(3);
        Assert.Equal(30, vine.durability);
        Assert.Equal(leaves[1..], vine.movableSpritesParent.Children.ToArray());
        Assert.All(leaves[1..], leaf => Assert.Equal(1, leaf.FindInChildren<SpriteRenderer>()!.Color.A));

        var stem = vine.Owner.FindInChildren<PathTerrain>()!;
        var whole = stem.Material;
        List<TerrainMaterial> looks = [];
        // Four blows of 7 make 28, short of the 30 it has. The stem must look whole after the
        // first two and then take the broken materials in order, so that array needs exactly two
        // entries for the lists to match.
        for (var blow = 0; blow < 4; blow++)
        {
            vine.Owner.Get<Trap_Master>().CallEventReduceDurability(7);
            looks.Add(stem.Material);
        }
        Assert.Equal([whole, whole, .. vine.brokenMaterials], looks);
    }

    [Fact]
    public void A_stone_wall_bars_the_way_unhurting_then_stops_on_his_head_and_rises_again()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'stone_wall','on':6}");
        var (blows, block) = (game.Blows(), game.InBlock<Trap_StoneWall>().wallSprites.Get<Collider>());

        game.RunTo(6);
        Assert.Empty(blows);
        game.Hold(Keys.Left).Until(() => blows.Count > 0).Wait(0.5f);
        // The wall's underside has to rest on the top of his collider, within 0.05, and not pass
        // through him.
        Assert.Equal(game.Knight.boxCollider.Bounds.Max.Y, block.Bounds.Min.Y, 0.05f);
        game.Wait(2);
        Assert.Equal((5, 1), (MathF.Round(block.Bounds.Min.Y, 2), blows.Count));
    }

    [Theory]
    [InlineData("false", 1)]
    [InlineData("true", -1)]
    public void A_hammer_keeps_its_swing_and_starts_each_use_from_the_top(string flip, int way)
    {
        using var game = Scenario.NewPlayer().Facing($"{{'kind':'hammer','on':15,'flip':{flip}}}").Hold(Keys.Left);
        var head = game.InBlock<Trap_SpikeHummer>().hummerRigidbody2d.Owner.Get<Collider>();
        // Taken before any time is played, this is the pose that a new use must return to.
        var top = head.Bounds.Center;

        // Multiplying by way turns one condition into two: past x 19 for 1, and before x 11 for
        // -1. The reuse below therefore begins with the head far from the top.
        game.Wait(20).Until(() => (head.Bounds.Center.X - 15) * way > 4, 5);
        Assert.InRange(game.Sounds.Played.Count(sound => sound == "HammerSwing"), 9, 12);

        game.ReuseBlock().Step();
        Assert.InRange(Vector2.Distance(top, head.Bounds.Center), 0, 0.05f);
    }
}
