using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Run one block with <c>--filter "RisingGround&amp;DisplayName~roots/gauntlet"</c>.</summary>
public sealed class RisingGroundTests
{
    /// <summary>A pace of the later miles, at which he runs furthest while he is protected.</summary>
    private const float Pace = 1.25f;

    /// <summary>Units before a trap at which he falls: close enough that he can do nothing before he meets it.</summary>
    private const float JustBefore = 1.5f;

    /// <summary>Units before a thing that he strikes down at which he halts to strike it: the reach of his blow.</summary>
    private const float Halt = 2;

    /// <summary>Units by which the dragon, hovering to breathe fire, may drift nearer.</summary>
    private const float Slack = 0.5f;

    /// <summary>Units that he must get on by, with nobody at the keys, within so many seconds of rising.</summary>
    private const float OnBy = 5;
    private const float RunningOn = 4;

    /// <summary>Where the dragon's head hangs behind him when it has burnt him.</summary>
    private static readonly Vector2 Burner = new(-3.5f, 4);

    public static TheoryData<string, string> Blocks()
    {
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        TheoryData<string, string> blocks = [];
        foreach (var row in FairPlayTests.Blocks())
        {
            if (row is [string level, string block] && content.Get<LevelPlan>(level).Level != Level.Tutorial)
                blocks.Add(level, block);
        }
        return blocks;
    }

    /// <summary>
    /// He falls just before each trap and inside each resurrection point, with the dragon at his back, buys a life and
    /// lets the keys be: it must find him unthrown, unheld and unhurt when its protection ends, no nearer the dragon,
    /// and running on, without being set behind where he fell on ground that does not bring him back there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_bought_life_rises_where_he_runs_on_with_nobody_at_the_keys(string level, string block)
    {
        List<string> faults = [];
        // Each option of the spawn points in turn: the trap that lies in wait differs between them.
        for (var (slot, options) = (0, 1); slot < options; slot++)
        {
            using var game = Scenario.NewPlayer().Launch();
            game.OnBlock(
                Assets.Get<LevelPlan>(level).Level,
                block,
                Pace,
                dragon: true,
                prepare: save => save.crystalsQuantity = 1_000_000
            );
            options = Options(game);
            Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
            var (bot, dragon) = (Bot.Human(), Dragon_Master.Instance!);
            // With the dragon at his back he has no time for chests.
            bot.StopsAt = _ => false;

            for (var spot = 0; ; spot++)
            {
                game.Play(bot, () => NextCopy(game) is not null, what: "the next copy is laid");
                var copy = NextCopy(game)!;
                game.ShowSlots(slot, copy);
                // A wisp caught as he is carried back may speed him on beyond the run that his protection is measured
                // by; what it gives is rolled each time, so the copy holds none.
                copy.Owner.FindAllInChildren<Item_FlyingBonus>().ForEach(wisp => wisp.Owner.SetActive(false));
                var falls = FallingSpots(copy);
                if (spot == falls.Count)
                    break;
                var fall = falls[spot];
                game.Knight.Owner.Position = fall + Vector2.UnitY;
                game.Knight.playerController.velocity = Vector2.Zero;
                game.Step().Die();
                var head = dragon.Owner.Children[0];
                dragon.Owner.Position += game.Knight.Owner.Position + Burner - head.Position;
                var lead = game.Knight.Owner.Position.X - head.Position.X;

                var where =
                    $"{block} with its spawn points' option {slot + 1}, fallen at {fall.X - copy.LeftHook.X:0.0}";
                game.Click(Locale.Text("Buttons/Resurrect"));
                game.Play(bot, () => !game.Knight.AlmostDead, seconds: 5, where);
                var (risenAt, risen) = (Time.Now, game.Feet.X);
                string? fault = null;
                // What he meets while protected must not take the life that he has just bought.
                bool Spent()
                {
                    var legs = game.Knight.playerController;
                    fault ??=
                        !game.Knight.HasBonus(BuffTypes.DamageProtection) ? null
                        // A pad that throws him forward carries him on; the others stun him until he lands.
                        : legs.stunned ? (legs.springEffect ? "thrown" : "stunned")
                        // What he stood in lets go of him at the first step after the pause.
                        : game.Knight.Modifiers.Count > 0 && Time.Now > risenAt + Scenario.FrameLength ? "held up"
                        : null;
                    return fault is not null;
                }
                var rose = $"{where}, he rose at {risen - copy.LeftHook.X:0.0}";
                if (!Camera.Main!.View().Overlaps(game.Knight.boxCollider.Bounds))
                    faults.Add($"{rose}, out of view");
                // He runs on with nobody at the keys, set behind where he fell back there at about his pace; then
                // the player takes the keys again.
                var goal = MathF.Max(risen + OnBy, fall.X + Scenario.FrameLength * game.Knight.Speed);
                var deadline = risenAt + RunningOn + MathF.Max(0, fall.X - risen) / game.Knight.Speed;
                game.Until(() => Spent() || game.Feet.X >= goal || Time.Now > deadline, what: where);
                if (fault is null && game.Feet.X < goal)
                    fault = $"stuck at {game.Feet.X - copy.LeftHook.X:0.0} short of {goal - copy.LeftHook.X:0.0}";
                game.Play(bot, () => Spent() || !game.Knight.HasBonus(BuffTypes.DamageProtection), seconds: 5, where);
                fault ??=
                    game.Health < 100 || game.Knight.AlmostDead ? "hurt"
                    : game.Knight.Owner.Position.X - head.Position.X < lead - Slack ? "caught up by the dragon"
                    : null;
                if (fault is not null)
                    faults.Add($"{rose}, {fault}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(";\n", faults));
    }

    [Fact]
    public void A_bought_life_does_not_carry_him_past_a_chest_to_clear_ground()
    {
        using var game = Scenario
            .NewPlayer()
            .Facing(
                "{'kind':'spring_pad','on':12,'throws':'Backward'},{'kind':'chest','on':17},{'kind':'spikes','on':23}"
            );
        var chest = game.InBlock<Interactable_Master>().Owner.Get<Collider>().Bounds;

        FallAndBuy(game, new Vector2(10, 1));

        Assert.True(game.Feet.X < chest.Min.X, $"He rose at {game.Feet.X:0.0}, past the chest at {chest.Min.X:0.0}.");
        var thrown = false;
        game.Until(() =>
        {
            thrown |= game.Knight.playerController.springEffect;
            return !game.Knight.HasBonus(BuffTypes.DamageProtection);
        });
        Assert.False(thrown || game.Health < 100, "His protection was spent on the pad.");
    }

    /// <summary>On flat ground, what only hurts him lies ahead: his protection covers it, and he rises where he fell.</summary>
    [Theory]
    [InlineData("{'kind':'spikes','on':33}")]
    [InlineData("{'kind':'spikes','on':33},{'kind':'chest','on':37},{'kind':'spikes','on':44}")]
    [InlineData("{'kind':'fire_wall','on':34},{'kind':'lava','on':40}")]
    public void A_bought_life_rises_in_place_before_what_only_hurts_him(string things)
    {
        using var game = Scenario.NewPlayer().Facing(things);
        var fell = FallAndBuy(game, new Vector2(30, 1));

        Assert.True(MathF.Abs(game.Feet.X - fell) < 0.1f, $"He fell at {fell:0.0} and rose at {game.Feet.X:0.0}.");
        game.Until(() => !game.Knight.HasBonus(BuffTypes.DamageProtection));
        Assert.Equal(100, game.Health);
    }

    /// <summary>
    /// Mud that would hold him before a chest, and behind him a step that he cannot run up: he is not set back below
    /// it, but rises where he runs on by himself through to where he fell.
    /// </summary>
    [Fact]
    public void A_bought_life_before_a_chest_is_not_set_back_where_he_cannot_run_on()
    {
        using var game = Scenario
            .NewPlayer()
            .Facing("{'kind':'mud','on':33},{'kind':'chest','on':38}", ground: "20,0 20.1,1.5 100,1.5 100.1,0");
        var fell = FallAndBuy(game, new Vector2(30, 2.5f));
        var risen = game.Feet.X;
        var deadline = Time.Now + RunningOn + MathF.Max(0, fell - risen) / game.Knight.Speed;
        game.Until(() => game.Feet.X >= fell || Time.Now > deadline);

        Assert.True(
            game.Feet.X >= fell,
            $"He fell at {fell:0.0}, rose at {risen:0.0} and got no further than {game.Feet.X:0.0}."
        );
    }

    /// <summary>He falls at that place of the fixture, buys a life for crystals and stands again; where his feet fell.</summary>
    private static float FallAndBuy(Scenario game, Vector2 at)
    {
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        game.Save.crystalsQuantity = 5;
        game.Knight.Owner.Position = at;
        game.Knight.playerController.velocity = Vector2.Zero;
        var fell = game.Step().Feet.X;
        game.Die().Click(Locale.Text("Buttons/Resurrect")).Until(() => !game.Knight.AlmostDead);
        return fell;
    }

    /// <summary>The most options that one spawn point of his block offers.</summary>
    private static int Options(Scenario game) =>
        game.Block.Owner.FindAllInChildren<BlockSpawnPoint>().Max(point => (int?)point.spawnPointSlots.Length) ?? 1;

    private static TerrainBlock_Master? NextCopy(Scenario game) =>
        game.Terrain.activeInstances.Find(next => next.LeftHook.X > game.Feet.X + 1);

    /// <summary>Just before each trap, and inside each point that carries a risen knight on.</summary>
    private static List<Vector2> FallingSpots(TerrainBlock_Master copy)
    {
        var traps = copy
            .Owner.FindAllInChildren<Trap_Master>()
            .Select(trap =>
                trap.Owner.FindAllInChildren<Collider>(includeInactive: true)
                    .Select(shape => shape.Bounds.Min.X)
                    .DefaultIfEmpty(trap.Owner.Position.X)
                    .Min()
                - JustBefore
                // He halts short of what he has to strike down, and can fall no nearer.
                - (trap.Owner.FindInChildren<Trap_Durability>() is null ? 0 : Halt)
            );
        var points = copy
            .Owner.FindAllInChildren<ResurrectionPoint>()
            .Select(point => point.Owner.Get<Collider>().Bounds.Center.X);
        return [.. traps.Concat(points).Order().Select(x => GroundAt(x, copy)).OfType<Vector2>()];
    }

    /// <summary>The floor under the way at a mile, where the camera frames it.</summary>
    private static Vector2? GroundAt(float x, TerrainBlock_Master copy)
    {
        var way = CorridorFollower.GetGroundPosition(new Vector2(x, copy.LeftHook.Y + 40));
        return way is { } edge
            ? Physics.CastRay(edge + new Vector2(0, 3), -Vector2.UnitY, 12, LayerMask.Of(Layers.Ground))?.Point
            : null;
    }
}
