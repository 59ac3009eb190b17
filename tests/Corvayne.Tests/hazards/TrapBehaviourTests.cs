using Corvayne.Content;
using static Corvayne.Tests.TrapStory;

namespace Corvayne.Tests;

public sealed class TrapBehaviourTests
{
    [Fact]
    public void Mud_entered_from_the_air_slows_him_only_once_he_has_landed()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'mud','at':[28,0]}", "22,0 23,-3 40,-3 44,0");

        game.RunTo(21).Press(Keys.Space).Until(() => game.Burdens() != "");
        Assert.Equal("Jump-95", game.Burdens());
        game.Until(() => !game.Knight.playerController.playerInJump).Step();
        Assert.Equal("Jump-95 Speed-62", game.Burdens());
    }

    [Theory]
    [InlineData("'kind':'mud','on':20,'width':30", false)]
    [InlineData("'kind':'slick','on':20,'width':30", false)]
    [InlineData("'kind':'lava','on':20,'width':30", true)]
    [InlineData("'kind':'hammer','on':30,'flip':true,'starts':'BlockActivate','delay':2.7", true)]
    [InlineData("'kind':'stone_wall','on':30,'raised':true,'starts':'BlockActivate','delay':2.3", true)]
    public void A_trap_he_died_in_lets_go_of_him_when_he_rises_elsewhere(string trap, bool kills)
    {
        using var game = Scenario.NewPlayer().Facing($"{{{trap}}}");
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        Inventory_Master.Instance!.CallEventIncreaseCrystals(100);
        game.Knight.CallEventHealthDeduction(game.Health - 1);
        if (kills)
            game.Until(() => game.IsOpen(ResurrectionWindow.Name)).Settle();
        else
            game.RunTo(10).Die();

        game.Knight.Owner.Position = new Vector2(50, 1.1f);
        game.Click("Resurrect").RunTo(55);
        var blows = game.Blows();

        game.RunTo(110).AssertUnburdened();
        Assert.Empty(blows);
    }

    [Fact]
    public void A_gecko_walks_over_lava_unhurt()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'lava','on':30,'width':12}");
        game.Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.Gecko, 20));
        var blows = game.Blows();

        game.RunTo(40);

        Assert.Empty(blows);
    }

    [Fact]
    public void A_short_dip_still_earns_the_diver_achievement()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'water','on':10,'width':2}");
        List<string> earned = [];
        Achievements_Master.Instance!.EventEarnAchievement += earned.Add;

        game.RunTo(14);
        Assert.Empty(earned);
        game.Wait(2);
        Assert.Equal(["Diver"], earned);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 2.5f)]
    public void A_mushroom_gives_the_buff_whose_colour_it_shows(int seed, float wait)
    {
        using var game = Scenario.NewPlayer(seed).Facing("{'kind':'mushroom','on':10}").Hold(Keys.Left).Wait(wait);

        game.StandAt(10);

        Assert.Equal(Assert.Single(game.Knight.Bonuses).Color, game.InBlock<Trap_ColorShroom>().spriteRenderer.Color);
    }

    [Theory]
    [InlineData("Right", 5, 0, false)]
    [InlineData("Up", 0, 5, true)]
    [InlineData("Down", 0, -5, false)]
    public void A_platform_carries_him_and_hands_him_back_when_it_is_put_away(string way, float x, float y, bool dragon)
    {
        var platform = $"{{'kind':'platform','at':[26,0],'move':'{way}','distance':5,'legs':3,'speed':8,'delay':0.5}}";
        using var game = Scenario.NewPlayer().Facing(platform, Chasm, dragon: dragon);

        game.StandAt(26).Wait(3);
        Assert.InRange(Vector2.Distance(game.Feet, new(26 + x, y)), 0, 0.2f);

        // What he drank on the way still wears off.
        game.Knight.CallEventAddPlayerBuff(new PlayerBuff(BuffTypes.Greed, 0.1f));
        game.PutBlockAway().Wait(0.2f).AssertUnburdened();
        game.ReuseBlock().Release(Keys.Left).RunTo(3);
        Assert.Equal(new Vector2(26, 0), game.InBlock<Trap_Platform>().Owner.Position);
    }

    [Fact]
    public void A_run_can_be_lost_and_left_while_he_rides_a_platform()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'platform','at':[26,0],'move':'Right'}", Chasm);
        game.StandAt(26).Wait(1).Release(Keys.Left);
        Assert.Equal(game.InBlock<Trap_Platform>().Owner, game.Knight.Owner.Parent);

        game.LoseRun().Quit();
    }

    [Fact]
    public void A_wobbling_mover_strays_to_both_sides_within_its_reach()
    {
        using var game = Scenario
            .NewPlayer()
            .Facing("{'kind':'saw','at':[12,6],'move':'Right','wobble':1}")
            .Hold(Keys.Left);
        var saw = game.InBlock<Trap_Move>().Owner;

        List<Vector2> way = [];
        for (; way.Count < 200; game.Step(3))
            way.Add(saw.LocalPosition);

        Assert.InRange(way.Max(point => point.Y), 0.5f, 1.01f);
        Assert.InRange(way.Min(point => point.Y), -1.01f, -0.5f);
        Assert.All(way, point => Assert.InRange(point.X, -0.01f, 4.01f));
    }

    [Fact]
    public void A_stalactite_stuns_him_once_and_hangs_whole_again_in_its_next_use()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'stalactite','under':15}");
        var (blows, stone, steps) = (game.Blows(), game.InBlock<Trap_Stalactite>(), 0);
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
        Assert.Equal(1, steps);
        Assert.Equal(2, game.Sounds.Played.Count(sound => sound.StartsWith("StalactiteBreak")));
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
        Assert.Equal((new Vector2(15, 1), 0), (mark.Owner.Position, mark.Color.A));

        game.RunTo(3).Hold(Keys.Left).Until(() => mark.Color.A == 1).Wait(0.5f);
        Assert.True(stone.IsLoose);
        game.Until(() => !stone.IsLoose).Wait(0.3f);
        Assert.Equal(0, mark.Color.A);
    }

    [Fact]
    public void A_scaler_gives_a_trap_and_its_children_one_size_but_only_while_it_is_enabled()
    {
        using var game = Scenario.NewPlayer().InArena();
        var (scaler, child) = (new Trap_Scale(), new SceneObject("Child"));
        var trap = World.Add(new SceneObject("Trap").Holding(child).With(scaler));

        scaler.SetRandomScale();
        scaler.Enabled = false;
        var size = trap.LocalScale;
        scaler.SetRandomScale();

        Assert.InRange(size.X, 3.7f, 4.2f);
        Assert.Equal((size, size), (trap.LocalScale, child.LocalScale));
    }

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
        var (blows, stone) = (game.Blows(), game.InBlock<Trap_RollingStone>());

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
        vine.Owner.Get<Trap_Master>().CallEventReduceDurability(5);
        game.RunTo(12).Wait(3);
        Assert.Equal(1, felled);
        Assert.All(leaves, leaf => Assert.True(!leaf.IsActive && leaf.Position.Y < 11));

        leaves[0].DestroyNow();
        game.ReuseBlock(5 * Settings.difficultySettings.DiffIncreaseDistance).Wait(3);
        Assert.Equal(30, vine.durability);
        Assert.Equal(leaves[1..], vine.movableSpritesParent.Children.ToArray());
        Assert.All(leaves[1..], leaf => Assert.Equal(1, leaf.FindInChildren<SpriteRenderer>()!.Color.A));

        var stem = vine.Owner.FindInChildren<PathTerrain>()!;
        var whole = stem.Material;
        List<TerrainMaterial> looks = [];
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
        var top = head.Bounds.Center;

        game.Wait(20).Until(() => (head.Bounds.Center.X - 15) * way > 4, 5);
        Assert.InRange(game.Sounds.Played.Count(sound => sound == "HammerSwing"), 9, 12);

        game.ReuseBlock().Step();
        Assert.InRange(Vector2.Distance(top, head.Bounds.Center), 0, 0.05f);
    }

    [Theory]
    [InlineData("false", 2)]
    [InlineData("true", 1)]
    public void Of_two_pads_touched_together_one_throws_him_and_throws_again_unless_it_is_spent(string once, int throws)
    {
        var pads = $$"""
            {'kind':'spring_pad','id':'a','on':10,'near':['b'],'throws':'Up','once':{{once}}},
            {'kind':'spring_pad','id':'b','on':11,'near':['a'],'throws':'Up','once':{{once}}}
            """;
        using var game = Scenario.NewPlayer().Facing(pads);
        int Throws() => game.Sounds.Played.Count(sound => sound == "SpringPadLaunch");

        game.StandAt(10.5f).Wait(0.3f);
        Assert.Equal(1, Throws());

        game.StandAt(5).Wait(2).StandAt(10.5f);
        Assert.Equal(throws, Throws());
    }
}
