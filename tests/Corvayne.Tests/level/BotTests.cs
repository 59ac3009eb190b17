/*
 * Tests the bot that plays the knight in other tests, so that a failure there can be told from
 * clumsy play. One test times it over a long stretch of a level. The others put it on a short
 * course, built from objects or from a textual list of things and an outline of the ground, and
 * end the play as soon as he is either past the course or touched, leaving the assertion to tell
 * which.
 */
namespace Corvayne.Tests;

public sealed class BotTests
{
    /// <summary>
    /// An outline of x,y points: the ground drops to -6 just after x = 26 and is back at 0 at x =
    /// 47, a gap 21 wide.
    /// </summary>
    private const string Chasm = "26,0 26.2,-6 46.8,-6 47,0";

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 0.25f)]
    public void The_bot_keeps_pace_through_a_whole_level(int pace, float reactionTime)
    {
        using var game = Scenario
            .NewPlayer()
            .OnTerrain(Level.FirstLevel, () => Settings.gameSettings.godMode = true, pace: pace);
        var (start, speed) = (Time.Now, game.Knight.Speed);

        // StopsAt refuses every stop, as time spent standing would lower the measured pace.
        game.PlayTo(
            600,
            new Bot
            {
                ReactionTime = reactionTime,
                Jitter = reactionTime / 4,
                StopsAt = _ => false,
            },
            seconds: 200
        );
        // Average speed as a share of the speed he had at the start. At speed 10, covering 600 in
        // 60 seconds gives 1, and 75 seconds gives 0.8, the slowest that passes.
        Assert.InRange(600 / (Time.Now - start) / speed, 0.8f, 1.3f);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(16, true)]
    public void It_jumps_a_hazard_and_takes_a_ledge_over_one_that_is_too_wide(float width, bool withLedge)
    {
        var area = new Rect(30, 0, width, 0.6f);
        SceneObject[] Course() => [Hazard(area), .. withLedge ? [Arena.Box(34, 1, 9, 1)] : (SceneObject[])[]];
        using var game = Scenario.NewPlayer().InArena(Course);

        // A touch ends the play too, so he stands short of 55 exactly when the hazard caught him
        // first.
        game.Play(new Bot(), until: () => game.Feet.X > 55 || game.Knight.boxCollider.Bounds.Overlaps(area));
        Assert.True(game.Feet.X > 55, $"He touched it at {game.Feet}.");
    }

    [Theory]
    [InlineData("{'kind':'fire_wall','on':30},{'kind':'fire_wall','on':37,'delay':1}", "")]
    [InlineData("{'kind':'spike_holes','on':30},{'kind':'spike_holes','on':32},{'kind':'spike_holes','on':34}", "")]
    [InlineData("{'kind':'stone_wall','on':30},{'kind':'stone_wall','on':42,'raised':true}", "")]
    [InlineData("{'kind':'hammer','on':30},{'kind':'hammer','on':48,'flip':true}", "")]
    [InlineData("{'kind':'saw','at':[30,0.5],'move':'Up'},{'kind':'saw','at':[50,1],'move':'Left','distance':6}", "")]
    [InlineData("{'kind':'lightning_ball','at':[30,5],'move':'Down','wobble':1}", "")]
    [InlineData("{'kind':'stalactite','under':30},{'kind':'stalactite','under':42}", "")]
    [InlineData("{'kind':'rockfall','under':30}", "")]
    [InlineData("{'kind':'rolling_stone','on':40}", "22,0 42,3 46,3 60,0")]
    [InlineData("{'kind':'slick','on':26},{'kind':'spikes','on':38},{'kind':'vine','on':52}", "")]
    [InlineData("{'kind':'spring_pad','on':27},{'kind':'lava','on':32.5,'width':6}", "")]
    [InlineData("{'kind':'platform','at':[29,0],'move':'Right','distance':14}", Chasm)]
    [InlineData("{'kind':'wrecked_floor','at':[26,0],'count':7}", Chasm)]
    [InlineData("{'kind':'platform','at':[27.8,0],'move':'Up','distance':6}", "30,0 30,5.5 60,5.5")]
    [InlineData("{'kind':'obelisk','on':20,'barrier':true},{'kind':'gate','on':40}", "")]
    [InlineData("{'kind':'obelisk','on':21,'opens':['b']},{'kind':'bridge','id':'b','at':[26,0],'width':21}", Chasm)]
    public void It_gets_by_what_moves_or_bars_the_way_unhurt(string things, string ground)
    {
        // Each course is run twice in a fresh game: by the human-like bot at normal pace, and by
        // the default bot at double pace.
        foreach (var (bot, pace) in new[] { (Bot.Human(), 1), (new Bot(), 2) })
        {
            using var game = Scenario.NewPlayer().Facing(things, ground);
            // The setting alone is not enough here: the event that follows tells the knight to
            // update his attributes.
            Settings.difficultySettings.Characters.initialPlayerSpeed *= pace;
            game.Knight.CallEventUpdatePlayerAttributes();

            game.Play(bot, until: () => game.Feet.X > 58 || game.Health < 100, seconds: 25);
            Assert.True(game.Health == 100, $"At pace {pace} he was hurt at {game.Feet}.");
        }
    }

    [Fact]
    public void It_jumps_for_gold_and_empties_a_chest()
    {
        using var game = Scenario.NewPlayer().Facing("{'kind':'coins','on':20,'arc':2.6},{'kind':'chest','on':45}");
        // The parent of the first coin found holds the whole arc, so its children can be counted
        // after the play.
        var (coins, searched) = (game.InBlock<Item_Gold>().Owner.Parent!, false);
        game.InBlock<Interactable_Master>().EventInteractCompleted += () => searched = true;

        game.PlayTo(55, Bot.Human());

        // A taken coin has its sprite switched off. One coin of the arc may be missed.
        Assert.InRange(coins.Children.ToArray().Count(coin => coin.FindInChildren<SpriteRenderer>()!.Enabled), 0, 1);
        Assert.True(searched);
    }

    /// <summary>
    /// The object stands at the centre of the area with a trigger of the same size, so the two
    /// coincide: an area from 30 to 33 has its centre at 31.5.
    /// </summary>
    private static SceneObject Hazard(Rect area) =>
        new SceneObject("Hazard")
            .At(area.Center)
            .OnLayer(Layers.Trap)
            .With(
                new Trap_Master(),
                new Trap_Collision(),
                new Trap_Damage { originDamageAmount = 1 },
                new BoxCollider { IsTrigger = true, Size = area.Size }
            );
}
