/*
 * Plays whole runs against the path-following dragon and checks when it halts, burns, roars,
 * sleeps and changes its skin. Most tests start from Chased, which builds an arena with a dragon,
 * then drive the knight by keys or by moving him, and read the outcome through the static
 * shortcuts. Those shortcuts look up the current dragon at each use, so they mean nothing until a
 * scenario has built one. Distances are mostly left to the game's own tuning, so a change of
 * balance need not break the tests.
 */
using Corvayne.Content;

namespace Corvayne.Tests;

public sealed class DragonTests
{
    private static Dragon_Master Dragon => Dragon_Master.Instance!;
    private static Dragon_FollowPath Flight => Dragon.dragonFollowPath;
    private static DragonSkin Skin => Dragon.Owner.Get<Dragon_Skin>().currentSkin;
    private static DifficultySettings.CharactersDiffSettings Tuning => Settings.difficultySettings.Characters;

    [Fact]
    public void It_spares_a_knight_who_runs_and_burns_one_who_dawdles_until_he_falls()
    {
        using var game = Chased().RunTo(150);
        Assert.Equal(100, game.Health);

        // Turning back lets the dragon catch up; the wait ends on the frame of the first blow, so
        // the pose read next is the one it burnt from.
        game.Hold(Keys.Left).Until(() => game.Health < 100);
        var (hover, jet) = (Dragon.Owner.Position, Skin.fireParticle.Owner);
        var burn = Tuning.initialDragonAttackPower;
        Assert.Equal(100 - burn, game.Health);
        Assert.InRange(Maths.Turn(jet.Rotation, (game.Knight.Owner.Position - jet.Position).Angle()), -15, 15);
        Assert.Contains("DragonFire", game.Sounds.Audible);

        // The next blow must fall between 1.9 and 2.2 seconds after the first.
        Assert.Equal(100 - burn, game.Wait(1.9f).Health);
        Assert.Equal(100 - 2 * burn, game.Wait(0.3f).Health);
        game.Until(() => game.IsOpen(ResurrectionWindow.Name), seconds: 15);
        Assert.Equal(hover, Dragon.Owner.Position);
    }

    /// <summary>
    /// Only whole steps count: 199.9 / 200 gives none and leaves 20, 399.9 gives one and adds 10%
    /// for 22, and 450 gives two for 24.
    /// </summary>
    [Theory]
    [InlineData(199.9f, 20)]
    [InlineData(399.9f, 22)]
    [InlineData(450, 24)]
    public void Its_fire_grows_hotter_in_whole_steps(float x, int damage) =>
        Assert.Equal(damage, Dragon_Attack.DamageAt(x, power: 20, percentPerStep: 10, stepDistance: 200));

    [Fact]
    public void A_knight_who_gets_away_before_the_blow_is_not_burnt()
    {
        using var game = Chased().Hold(Keys.Left).Until(() => Flight.inAttack);

        // The attack has begun but has not hurt yet, so ten units are enough to get him out of the
        // flame. The dragon still finishes its halt, and may burn him on a later try.
        game.Knight.Owner.Position += new Vector2(10, 0);
        game.Wait(1);

        Assert.Equal((100, true), (game.Health, Flight.stopped));
        game.Until(() => game.Health < 100);
    }

    [Fact]
    public void It_follows_his_path_downhill_and_cuts_across_his_jumps()
    {
        // The ground drops from 0 to -3 between x 40 and 52, so a dragon that flies about 5 above
        // the path must end near 2.
        using var game = Chased(ground: () => [Arena.Ground(new(-50, 0), new(40, 0), new(52, -3), new(500, -3))]);

        game.RunTo(20).Hold(Keys.Space).Wait(0.5f).Release(Keys.Space);
        // The condition itself steps the game, so the height is checked on each frame of the jump.
        while (game.Step().Feet.X < 45)
            Assert.InRange(Dragon.Owner.Position.Y, 4.5f, 5.5f);

        game.RunTo(90);
        Assert.InRange(Dragon.Owner.Position.Y, 1.5f, 2.5f);
    }

    [Fact]
    public void Stink_slows_it_only_while_it_lasts_however_far_behind_it_has_fallen()
    {
        using var game = Chased().Give(new PlayerBuff(BuffTypes.Stink, value: 50, value2: 30) { duration = 6 });

        game.Wait(0.5f);
        // A value of 50 takes half of the speed away.
        Assert.Equal(Tuning.initialDragonSpeed / 2, Flight.velocity.X, 0.1f);

        game.Wait(6);
        // By now 6.5 seconds have gone and the buff of 6 has lapsed. Even beyond the maximum
        // distance the dragon only matches the knight's speed.
        Assert.True(game.Feet.X - Dragon.Owner.Position.X > Tuning.maxDragonDistance);
        Assert.Equal(game.Knight.Speed, Flight.velocity.X, 0.1f);
    }

    [Fact]
    public void A_roar_point_halts_it_for_a_roar_and_a_flame_even_if_its_block_goes_meanwhile()
    {
        var point = new SceneObject("Roar").With(Line(), new DragonGrowPoint { breatheFire = true, stopTime = 2 });
        using var game = Chased(() => [point.At(20, 0)]);

        game.Until(() => Flight.stopped);
        // Hiding the block in mid-halt must not cut the roar short, and showing it again must not
        // start a second one.
        point.SetActive(false);
        game.Wait(1);
        Assert.True(Skin.fireParticle.IsEmitting && game.Sounds.Audible.Contains("DragonRoar"));

        point.SetActive(true);
        game.Wait(2);
        Assert.Equal((false, 100), (Flight.stopped, game.Health));
        Assert.Single(game.Sounds.Played, "DragonRoar");
    }

    [Fact]
    public void It_roars_by_itself_until_the_run_is_won_and_then_flies_past_in_silence()
    {
        using var game = Chased().Until(() => Skin.animator.State == "Roar", seconds: 50);

        LevelManager_Master.Instance!.CallEventLevelComplete();
        // With his controller off the knight stands still, so the dragon can overtake him.
        game.Knight.playerController.Enabled = false;
        game.Sounds.Played.Clear();
        game.Wait(50);

        Assert.True(Dragon.Owner.Position.X > game.Feet.X + 10);
        Assert.DoesNotContain(game.Sounds.Played, sound => sound.StartsWith("Dragon"));
    }

    [Fact]
    public void In_the_cellar_it_sleeps_until_the_knight_passes_its_waking_point()
    {
        var place = new SceneObject("Place").At(-15, 5);
        var point = new SceneObject("Wake")
            .Holding(place)
            .With(Line(), new DragonEnablePoint { dragonPosition = place });
        using var game = Scenario.NewPlayer().InArena(() => [point.At(30, 0)], level: Level.Tutorial, dragon: true);
        var bed = Dragon.Owner.Position;

        game.RunTo(10);
        Assert.Equal((bed, "Sleep"), (Dragon.Owner.Position, Skin.animator.State));
        Assert.Contains("DragonSnore", game.Sounds.Audible);

        game.RunTo(40).Hold(Keys.Left).Until(() => Skin.fireParticle.IsEmitting);
        Assert.DoesNotContain("DragonSnore", game.Sounds.Audible);
    }

    /// <summary>
    /// With no events the dragon keeps its own skin; of 1, 2 and 0 the highest wins, whatever the
    /// order; 7 names no skin and falls back to its own.
    /// </summary>
    [Theory]
    [InlineData("dragon")]
    [InlineData("dragon_autumn", 1, 2, 0)]
    [InlineData("dragon", 7)]
    public void It_wears_the_highest_skin_of_the_running_events_or_else_its_own(string skin, params int[] named)
    {
        using var game = Chased();
        var (from, until) = (Scenario.FirstDay.AddDays(-1), Scenario.FirstDay.AddDays(1));
        Settings.gameEvents = new GameEvents
        {
            events =
            [
                .. named.Select(index => new GameEvents.EventSettings
                {
                    eventId = 1,
                    startDate = from,
                    endDate = until,
                    dragonSkinIndex = index,
                }),
            ],
        };

        Dragon.CallEventUpdateActiveSkin();

        Assert.Equal(skin, Assert.Single(Dragon.Owner.FindAllInChildren<DragonSkin>()).Owner.Name);
        // The flame belongs to the skin, so a blow shows that the attack works with the one now
        // worn.
        game.Hold(Keys.Left).Until(() => game.Health < 100);
    }

    private static BoxCollider Line() => new() { IsTrigger = true, Size = new Vector2(1, 40) };

    private static Scenario Chased(
        Func<IEnumerable<SceneObject>>? objects = null,
        Func<IEnumerable<SceneObject>>? ground = null
    ) => Scenario.NewPlayer().InArena(objects, ground, dragon: true);
}
