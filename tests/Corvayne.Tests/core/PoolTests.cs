/*
 * Checks that pooled copies are reused, reset, recycled and destroyed correctly. The constructor
 * adds a pool that starts with two copies of the dust template, so a third spawn forces it to
 * grow. Tests reach it through the template or its prefab name.
 */
namespace Corvayne.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    /// <summary>
    /// The scale of 2 differs from the default, so a reset to 1 would be noticed.
    /// </summary>
    private readonly Template dust = new("Dust", () => new SceneObject("Dust").Scaled(2));

    public PoolTests() =>
        World.Add(
            new SceneObject("Pool").With(
                new ObjectPool(),
                new PrefabContainer { prefabs = [new(dust, PrefabNames.Dust, 2)] }
            )
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pool_grows_on_demand_and_hands_its_copies_out_unchanged()
    {
        var parent = World.Add(new SceneObject("Parent").At(5, 5).Scaled(3));
        Assert.Equal(2, dust.CountPooled());

        // The first copy gets an offset, a turn and a scaled parent, all of which must leave no
        // trace on its next use.
        SceneObject[] copies = [dust.Spawn(parent, Vector2.One, 90), dust.Spawn(parent), dust.Spawn(parent)];
        parent.RecycleChildren();
        Assert.Equal((3, 0), (dust.CountPooled(), dust.CountSpawned()));

        var again = PrefabNames.Dust.Spawn(parent);
        Assert.Same(copies[0], again);
        Assert.Equal(
            (true, Vector2.Zero, 0f, new Vector2(2)),
            (again.IsActive, again.LocalPosition, again.LocalRotation, again.LocalScale)
        );

        dust.DestroyAll();
        game.Step();
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
    }

    [Fact]
    public void Recycling_destroys_a_stranger_but_spares_a_copy_that_is_already_back()
    {
        var stranger = new Template("Stranger", () => new SceneObject("")).Spawn();
        var copy = dust.Spawn();

        stranger.Recycle();
        copy.Recycle();
        // Were the copy put back twice, two of the three spawns below would be the same object.
        copy.Recycle();
        game.Step();

        Assert.Equal((true, false), (stranger.IsDestroyed, copy.IsDestroyed));
        Assert.Equal(3, new[] { dust.Spawn(), dust.Spawn(), dust.Spawn() }.Distinct().Count());
    }

    [Fact]
    public void A_delayed_recycle_waits_for_game_time_and_lapses_when_the_copy_has_a_new_user()
    {
        var (kept, reused) = (dust.Spawn(), dust.Spawn());
        kept.Recycle(1.5f);
        reused.Recycle(1.5f);
        // This return and the spawn after it give the same copy a new user, whom the earlier delay
        // must not touch.
        reused.Recycle();
        Assert.Same(reused, dust.Spawn());

        // Two seconds pass with the game's clock stopped, so the delay of 1.5 must not advance.
        Time.Scale = 0;
        game.Wait(2);
        Assert.True(kept.IsActive);

        Time.Scale = 1;
        game.Wait(1.6f);
        Assert.Equal((false, true), (kept.IsActive, reused.IsActive));
    }

    [Fact]
    public void Destroyed_copies_are_not_handed_out()
    {
        // The pool still remembers these copies, so a spawn has to pass them over.
        dust.GetPooled().ForEach(copy => copy.DestroyNow());

        Assert.True(dust.Spawn().IsActive);
    }

    [Fact]
    public void Reuse_allocates_nothing()
    {
        void Cycle() => PrefabNames.Dust.Spawn().Recycle();
        // The first cycles pay for one-time costs, so that only the reuse itself is measured.
        Cycle();
        Cycle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
