/*
 * Times the idle movement of an item that stands alone in the arena. Each wait ends at a turning
 * point or halfway between two, with a whole step lasting 0.9 seconds, so the offset can be
 * compared with a fixed number.
 */
namespace Corvayne.Tests;

/// <summary>How an item lying in a block moves while it waits to be picked up.</summary>
public sealed class IdleItemTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer().InArena(prepare: save => save.welcomeRewardReceived = true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_idle_item_rises_in_half_a_step_sinks_in_a_whole_one_and_stays_stopped()
    {
        var item = World.Add(
            new SceneObject("Item").With(
                new Item_Master(),
                new Item_Animation { itemAnimationType = ItemAnimationTypes.TopDown }
            )
        );

        game.Wait(0.45f);
        Assert.Equal(0.3f, item.Position.Y, 0.02f);
        game.Wait(0.9f);
        Assert.Equal(0, item.Position.Y, 0.02f);

        // Switching the item off and on must not start the movement again; if it did, the item
        // would be at 0.3 after this wait.
        item.Get<Item_Master>().CallEventStopAnimations();
        item.SetActive(false);
        item.SetActive(true);
        game.Wait(0.45f);
        Assert.Equal(0, item.Position.Y, 0.02f);
    }

    /// <summary>
    /// The samples are at 0.45, 1.35 and 2.25 seconds. Bobbing rises for 0.45 and sinks for 0.9, so
    /// the third sample is halfway down the second time, at 0.15. Rotation swings between 0.3 and
    /// -0.3 in 0.9 each way.
    /// </summary>
    [Theory]
    [InlineData(ItemAnimationTypes.TopDown, 0.3f, 0, 0.15f)]
    [InlineData(ItemAnimationTypes.Scale, 0.3f, 0, 0.15f)]
    [InlineData(ItemAnimationTypes.Rotate, 0.3f, -0.3f, 0.3f)]
    public void An_idle_item_bobs_and_stretches_from_rest_but_swings_from_side_to_side(
        ItemAnimationTypes kind,
        float afterHalfAStep,
        float afterOneAndAHalf,
        float afterTwoAndAHalf
    )
    {
        var item = World.Add(
            new SceneObject("Item").With(new Item_Master(), new Item_Animation { itemAnimationType = kind })
        );
        // Scale rests at 1, so 1 is taken off to make rest zero for the three kinds.
        float Offset() =>
            kind switch
            {
                ItemAnimationTypes.TopDown => item.Position.Y,
                ItemAnimationTypes.Scale => item.LocalScale.Y - 1,
                _ => item.LocalRotation,
            };

        game.Wait(0.45f);
        Assert.Equal(afterHalfAStep, Offset(), 0.02f);
        game.Wait(0.9f);
        Assert.Equal(afterOneAndAHalf, Offset(), 0.02f);
        game.Wait(0.9f);
        Assert.Equal(afterTwoAndAHalf, Offset(), 0.02f);
    }
}
