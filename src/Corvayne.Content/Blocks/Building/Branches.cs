namespace Corvayne.Content;

/// <summary>What each branch of a fork needs: a hook at its end and a trigger across its mouth.</summary>
internal static class Branches
{
    /// <summary>How far behind the wedge's tip the triggers stand: there the knight can no longer change his mind.</summary>
    private const float TriggerDepth = 4;

    /// <summary>Keeps a trigger from reaching through a thin wedge into the other branch.</summary>
    private const float TriggerMargin = 0.3f;

    public static IEnumerable<SceneObject> Of(BlockPlan plan)
    {
        if (plan.Fork is not { } fork)
            return [];

        var x = fork.Floor.First.X + TriggerDepth;
        return [Branch("Lower branch", plan.Ground, fork.Roof, x), Branch("Upper branch", fork.Floor, plan.Ceiling, x)];
    }

    private static SceneObject Branch(string name, Line floor, Line roof, float triggerX)
    {
        var (low, high) = (floor.TopAt(triggerX) + TriggerMargin, roof.BottomAt(triggerX) - TriggerMargin);
        return new SceneObject(name).Holding(
            new SceneObject("Hook").At(floor.Last).With(new ForkHook(), out var hook),
            new SceneObject("Trigger")
                .At(triggerX, (low + high) / 2)
                .With(
                    new BoxCollider { IsTrigger = true, Size = new(1, high - low) },
                    new ForkTrigger { forkHook = hook }
                )
        );
    }
}
