namespace Corvayne.Content;

/// <summary>What each branch of a fork needs: a hook at its end, a trigger across its mouth, and a wall for when it leads nowhere.</summary>
internal static class Branches
{
    /// <summary>How far behind the wedge's tip the triggers stand: there the knight can no longer change his mind.</summary>
    private const float TriggerDepth = 4;

    /// <summary>Keeps a trigger from reaching through a thin wedge into the other branch.</summary>
    private const float TriggerMargin = 0.3f;

    public static IEnumerable<SceneObject> Of(BlockPlan plan, Look look)
    {
        if (plan.Fork is not { } fork)
            return [];

        var x = fork.Floor.First.X + TriggerDepth;
        return
        [
            Branch("Lower branch", plan.Ground, fork.Roof, x, look),
            Branch("Upper branch", fork.Floor, plan.Ceiling, x, look),
        ];
    }

    private static SceneObject Branch(string name, Line floor, Line roof, float triggerX, Look look)
    {
        var (low, high) = (floor.TopAt(triggerX) + TriggerMargin, roof.BottomAt(triggerX) - TriggerMargin);
        var wall = new PathTerrain
        {
            Path = [Vector2.Zero, new(0, BlockPlan.JointHeight)],
            Closed = false,
            Material = new TerrainMaterial { Top = look.Ground.Side },
            SortingLayer = SortingLayer.Terrain,
        };
        return new SceneObject(name).Holding(
            new SceneObject("Hook")
                .At(floor.Last)
                .With(new ForkHook(), out var hook)
                .With(wall, new DeadEnd { Wall = wall }),
            new SceneObject("Trigger")
                .At(triggerX, (low + high) / 2)
                .With(
                    new BoxCollider { IsTrigger = true, Size = new(1, high - low) },
                    new ForkTrigger { forkHook = hook }
                )
        );
    }

    /// <summary>Gives a face to the next block's rock where it closes the branch that was not taken.</summary>
    private sealed class DeadEnd : Component
    {
        private TerrainBlock_Master block = null!;

        public required PathTerrain Wall { get; init; }

        protected override void OnWake() => block = Owner.FindInParents<TerrainBlock_Master>()!;

        protected override void OnLateFrame() => Wall.Enabled = Vector2.Distance(block.RightHook, Owner.Position) > 1;
    }
}
