using System.Text.Json;
using Corvayne.Content;

namespace Corvayne.Harness;

// One block of the story's own, written as in a block file.
public sealed partial class Scenario
{
    private SceneObject? trapBlock;

    /// <summary>An arena whose knight has just set foot on a block that holds these things.</summary>
    /// <param name="things">The entries of a block file's "things", in single quotes.</param>
    /// <param name="ground">The points of the ground between the block's two ends.</param>
    public Scenario Facing(string things, string ground = "", Level? level = null, bool dragon = false)
    {
        InArena(ground: () => [Arena.Ground(new(-50, 0), new(2, 0))], level: level, dragon: dragon);
        var plan = new BlockPlan
        {
            Ground = Parse<Line>($"'0,0 {ground} 120,0'"),
            Ceiling = Parse<Line>("'0,13 ~12,11 ~25,11.5 ~40,11 ~60,12 120,13'"),
            Things = Parse<Placement[]>($"[{things}]"),
            Bare = [new(0, 120)],
        };
        // Its contents alone: there is no chain of blocks here for it to report to.
        var contents = BlockBuilder.Build(plan, LevelPlan.Of(level ?? Level.FirstLevel).Look).Children.ToArray();
        trapBlock = World.Add(new SceneObject("Block").Holding(contents));
        return this;
    }

    /// <summary>The first component of that kind in the block that the knight is facing.</summary>
    public T InBlock<T>()
        where T : Component =>
        trapBlock!.FindInChildren<T>(includeInactive: true) ?? throw Failure($"The block has no {typeof(T).Name}.");

    /// <summary>Takes the block out of the world, as the pool does.</summary>
    public Scenario PutBlockAway()
    {
        trapBlock!.SetActive(false);
        return this;
    }

    /// <summary>Brings the block out again, enabled before it is moved as the pool does it, with the knight at its start.</summary>
    public Scenario ReuseBlock(float x = 0)
    {
        PutBlockAway();
        World.Find<CameraSmoothFollow>()!.Owner.Position += new Vector2(x + 1 - Feet.X, 0);
        Knight.Owner.Position = new Vector2(x + 1, 1);
        Knight.playerController.velocity = Vector2.Zero;
        trapBlock!.SetActive(true);
        trapBlock.Position = new Vector2(x, 0);
        return this;
    }

    private static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.Replace('\'', '"'), Assets.Content.Format)!;
}
