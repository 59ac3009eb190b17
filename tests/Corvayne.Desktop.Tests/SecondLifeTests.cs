using Corvayne.Content;
using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class SecondLifeTests
{
    /// <summary>In the gauntlet: a spike cleft under a resurrection point that stands before a pad that throws back, and the foot of that pad.</summary>
    private static readonly Vector2[] Falls = [new(34.5f, -1.3f), new(51, 0)];

    /// <summary>The chest at the gauntlet's end, which a bought life must not carry him past.</summary>
    private const float Chest = 82;

    /// <summary>In the chimney, on the floor before its first pad.</summary>
    private static readonly Vector2 BeforeTheFirstPad = new(15, 0);

    /// <summary>Units that he gets on by, with nobody at the keys, within so many seconds of rising.</summary>
    private const float OnBy = 5;
    private const float RunningOn = 4;

    /// <summary>Where the dragon's head hangs behind him when it has burnt him.</summary>
    private static readonly Vector2 Burner = new(-3.5f, 4);

    [DisplayFact]
    public void A_life_bought_before_a_pad_that_throws_back_is_not_thrown_in_the_real_window()
    {
        using var hands = new RealHands();
        using var game = AtBlock(hands, "roots/gauntlet", crystals: 15, out var bot);

        foreach (var fall in Falls)
        {
            var (next, risen, ranOn, thrown) = BuyLife(game, bot, fall);

            var after = $"After a fall at {fall}, he";
            Assert.True(thrown || ranOn >= OnBy, $"{after} rose at {risen:0.0} and ran on by {ranOn:0.0} only.");
            Assert.False(thrown, $"{after} was thrown.");
            Assert.True(game.Health == 100 && !game.Knight.AlmostDead, $"{after} was hurt.");
            Assert.True(risen < next.LeftHook.X + Chest, $"{after} rose past the chest.");
        }
        Assert.Equal(0, game.Save.crystalsQuantity);
    }

    /// <summary>
    /// Before the first pad in the chimney, which throws him forward up the shelves: he rises where he fell and is
    /// thrown on, rather than being carried to the foot of a shelf that he runs against.
    /// </summary>
    [DisplayFact]
    public void A_life_bought_before_a_pad_that_throws_forward_runs_on_in_the_real_window()
    {
        using var hands = new RealHands();
        using var game = AtBlock(hands, "roots/chimney", crystals: 5, out var bot);

        var (_, risen, ranOn, _) = BuyLife(game, bot, BeforeTheFirstPad);

        Assert.True(ranOn >= OnBy, $"He rose at {risen:0.0} and ran on by {ranOn:0.0} only.");
        Assert.True(game.Health == 100 && !game.Knight.AlmostDead, "He was hurt.");
    }

    /// <summary>
    /// A new player in the real window before the block of the first level, with the crystals for his lives, no video to
    /// pay with, and a player who keeps running.
    /// </summary>
    private static Scenario AtBlock(RealHands hands, string block, int crystals, out Bot bot)
    {
        var game = Scenario.NewPlayer().Launch();
        try
        {
            game.Relay = hands.Relay;
            game.OnBlock(
                Level.FirstLevel,
                block,
                pace: 1.25f,
                dragon: true,
                prepare: save => save.crystalsQuantity = crystals
            );
            Vornu.AdsManager.DisableAdTypes(Vornu.AdTypeFlags.Rewarded);
            bot = Bot.Human();
            bot.StopsAt = _ => false;
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// He falls at that place in the next copy of his block with the dragon at his back, buys a life in the window,
    /// and the keys are let be until he has run on; then the player takes them until his protection ends.
    /// </summary>
    private static (TerrainBlock_Master Copy, float Risen, float RanOn, bool Thrown) BuyLife(
        Scenario game,
        Bot bot,
        Vector2 fall
    )
    {
        game.Play(bot, () => game.Terrain.activeInstances.Count(copy => copy.LeftHook.X > game.Feet.X) > 1);
        var next = game.Terrain.activeInstances.First(copy => copy.LeftHook.X > game.Feet.X);
        game.ShowSlots(0, next);
        game.Knight.Owner.Position = next.LeftHook + fall + Vector2.UnitY;
        game.Knight.playerController.velocity = Vector2.Zero;
        game.Step().Die();
        var dragon = Dragon_Master.Instance!.Owner;
        dragon.Position += game.Knight.Owner.Position + Burner - dragon.Children[0].Position;

        game.Click(Locale.Text("Buttons/Resurrect")).Play(bot, () => !game.Knight.AlmostDead, seconds: 5);
        var (risen, risenAt) = (game.Feet.X, Time.Now);
        var thrown = false;
        // A pad that throws him forward carries him on; the others stun him, which ends his run.
        bool Stunned()
        {
            var legs = game.Knight.playerController;
            thrown |= legs.springEffect || legs.stunned;
            return legs.stunned;
        }
        // He runs on with nobody at the keys before the player takes them again.
        game.Until(() => Stunned() || game.Feet.X >= risen + OnBy || Time.Now > risenAt + RunningOn);
        var ranOn = game.Feet.X - risen;
        game.Play(bot, () => Stunned() || !game.Knight.HasBonus(BuffTypes.DamageProtection), seconds: 5);
        return (next, risen, ranOn, thrown);
    }
}
