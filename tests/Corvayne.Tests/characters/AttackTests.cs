/*
 * Plays whole simulated runs to check the knight's blows against a destructible obstacle. The
 * constructor sets a trap in his path, lets him run up to it, and has blows record the amount of
 * each durability loss. The tests then drive keys, stuns and death through the shared game and
 * read that list. xUnit builds a new instance for each case, so neither the list nor the game
 * carries over.
 */
namespace Corvayne.Tests;

public sealed class AttackTests : IDisposable
{
    private readonly List<int> blows = [];
    private readonly Scenario game;
    /// <summary>
    /// Assigned by the out argument inside the arena callback, so it is null until InArena has run
    /// that callback.
    /// </summary>
    private SceneObject vine = null!;

    public AttackTests()
    {
        var trap = new Trap_Master();
        trap.EventReduceDurability += blows.Add;
        game = Scenario
            .NewPlayer()
            .InArena(() =>
                [new SceneObject("Vine").As(out vine).With(trap).Holding(Arena.Box(8, 0, 1, 9, Layers.Destructable))]
            )
            .Wait(1.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void He_halts_in_reach_of_an_obstacle_and_hacks_at_it_while_jump_is_held()
    {
        Assert.InRange(8 - game.Knight.boxCollider.Bounds.Max.X, 1.6f, 2);

        game.Hold(Keys.Space).Wait(2).Release(Keys.Space);

        Assert.Equal([10, 10, 10], blows);
        Assert.Equal(0, game.Feet.Y, 0.001);
        Assert.Equal(
            ("10", Colors.orange),
            (game.BattleTexts()[^1].BattleText.Text, game.BattleTexts()[^1].BattleText.Color)
        );
    }

    [Fact]
    public void Items_and_strength_make_blows_harder_faster_and_critical()
    {
        game.Wear(
                new Item
                {
                    attack = 5,
                    featureType2 = ItemFeatureTypes.Crit,
                    value2 = 100,
                },
                new Item
                {
                    attack = 3,
                    featureType = ItemFeatureTypes.AttackSpeed,
                    value = 100,
                }
            )
            .Give(new PlayerBuff(BuffTypes.Strength, 25, 0));

        // One blow must land within 0.18 s of the press, which is where AttackSpeed shows; 33 also
        // has to include both attack values, 5 + 3, on top of the plain 10.
        game.Press(Keys.Space).Wait(0.18f);

        Assert.Equal([33], blows);
        Assert.Equal(Color.Red, game.BattleTexts()[^1].BattleText.Color);
    }

    [Fact]
    public void An_obstacle_that_is_gone_before_the_blow_takes_none_and_he_runs_on()
    {
        game.Press(Keys.Space);
        vine.SetActive(false);

        // The vine stood from 8 to 9, so reaching 15 proves that he no longer waits for it.
        game.RunTo(15, seconds: 3);
        Assert.Empty(blows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stun_in_the_swing_does_not_disarm_him(bool stillHeld)
    {
        game.Hold(Keys.Space).Wait(0.1f);
        if (!stillHeld)
            game.Release(Keys.Space);
        game.Knight.CallEventStun(0.5f);
        game.Wait(0.2f).Release(Keys.Space).Wait(2);
        // Drops whatever landed before or around the stun, so that only the new press counts.
        blows.Clear();

        game.Press(Keys.Space).Wait(0.5f);
        Assert.Equal([10], blows);
    }

    [Fact]
    public void Killed_in_the_swing_he_rises_able_to_fight_on()
    {
        game.UntilVideoIsReady().Hold(Keys.Space).Wait(0.1f).Release(Keys.Space).Die().Press(Keys.Enter).CompleteAd();
        game.Until(() => !game.Knight.AlmostDead).Wait(2);
        blows.Clear();

        game.Press(Keys.Space).Wait(1);

        Assert.Single(blows);
        // A flag left set by the interrupted swing would show here even though a new blow had
        // landed.
        Assert.False(game.Knight.playerController.attack);
    }
}
