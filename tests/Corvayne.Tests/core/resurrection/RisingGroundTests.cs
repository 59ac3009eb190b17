using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>Run one block with <c>--filter "RisingGround&amp;DisplayName~roots/gauntlet"</c>.</summary>
public sealed class RisingGroundTests
{
    /// <summary>A pace of the later miles, at which he runs furthest while he is protected.</summary>
    private const float Pace = 1.25f;

    /// <summary>Units before a trap at which he falls: close enough that he can do nothing before he meets it.</summary>
    private const float JustBefore = 1.5f;

    /// <summary>Units by which the dragon, hovering to breathe fire, may drift nearer.</summary>
    private const float Slack = 0.5f;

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
    /// He falls just before each trap that could hurt or throw him and inside each resurrection point, with the dragon
    /// at his back, and buys a life: it must find him clear of every trap, at full health and no nearer the dragon when
    /// its protection ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_bought_life_rises_where_its_protection_is_not_spent_on_a_trap(string level, string block)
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
            var unanswered = 0;
            game.Knight.EventTakeDamage += _ => unanswered++;
            dragon.EventPlayerAttacked += () => unanswered--;

            for (var spot = 0; ; spot++)
            {
                game.Play(bot, () => NextCopy(game) is not null, what: "the next copy is laid");
                var copy = NextCopy(game)!;
                game.ShowSlots(slot, copy);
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
                var (risenAt, fault) = (Time.Now, (string?)null);
                if (!Camera.Main!.View().Overlaps(game.Knight.boxCollider.Bounds))
                    faults.Add($"{where}, he rose out of view at {game.Feet.X - copy.LeftHook.X:0.0}");
                unanswered = 0;
                game.Play(
                    bot,
                    () =>
                    {
                        var legs = game.Knight.playerController;
                        fault ??=
                            unanswered > 0 ? "hurt by a trap"
                            : legs.springEffect ? "thrown"
                            : legs.stunned ? "stunned"
                            // What he stood in lets go of him at the first step after the pause.
                            : game.Knight.Modifiers.Count > 0 && Time.Now > risenAt + Scenario.FrameLength ? "held up"
                            : null;
                        return fault is not null || !game.Knight.HasBonus(BuffTypes.DamageProtection);
                    },
                    seconds: 5,
                    where
                );
                var rose = $"{where}, he was {fault ?? "well"} at {game.Feet.X - copy.LeftHook.X:0.0}";
                if (fault is not null || game.Health < 100 || game.Knight.AlmostDead)
                    faults.Add(rose);
                else if (game.Knight.Owner.Position.X - head.Position.X < lead - Slack)
                    faults.Add($"{rose}, with the dragon nearer");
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
        Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
        game.Save.crystalsQuantity = 5;
        game.Knight.Owner.Position = new Vector2(10, 1);
        game.Knight.playerController.velocity = Vector2.Zero;
        var chest = game.InBlock<Interactable_Master>().Owner.Get<Collider>().Bounds;

        game.Step().Die().Click(Locale.Text("Buttons/Resurrect")).Until(() => !game.Knight.AlmostDead);

        Assert.True(game.Feet.X < chest.Min.X, $"He rose at {game.Feet.X:0.0}, past the chest at {chest.Min.X:0.0}.");
        var thrown = false;
        game.Until(() =>
        {
            thrown |= game.Knight.playerController.springEffect;
            return !game.Knight.HasBonus(BuffTypes.DamageProtection);
        });
        Assert.False(thrown || game.Health < 100, "His protection was spent on the pad.");
    }

    /// <summary>The most options that one spawn point of his block offers.</summary>
    private static int Options(Scenario game) =>
        game.Block.Owner.FindAllInChildren<BlockSpawnPoint>().Max(point => (int?)point.spawnPointSlots.Length) ?? 1;

    private static TerrainBlock_Master? NextCopy(Scenario game) =>
        game.Terrain.activeInstances.Find(next => next.LeftHook.X > game.Feet.X + 1);

    /// <summary>Just before each trap that could hurt or throw him, and inside each point that carries a risen knight on.</summary>
    private static List<Vector2> FallingSpots(TerrainBlock_Master copy)
    {
        var traps = copy
            .Owner.FindAllInChildren<Trap_Master>()
            .Where(trap =>
                trap.Owner.FindInChildren<Trap_Damage>() is not null
                || trap.Owner.FindInChildren<TrapLauncher>() is not null
            )
            .Select(trap =>
                trap.Owner.FindAllInChildren<Collider>(includeInactive: true).Min(shape => shape.Bounds.Min.X)
                - JustBefore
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
