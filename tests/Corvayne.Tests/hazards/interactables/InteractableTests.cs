/*
 * Runs the knight against one small block at a time, written as JSON in the test, and checks what
 * pressing stop at a thing does to the run, the bag and the way ahead. InBlock writes the block
 * file and starts the game, StopAtIt runs to just before the thing and holds stop, and Placed
 * finds the live component to inspect. ComeAgain switches the same block off and on, which shows
 * what is kept within a placement and what starts afresh.
 */
using static Corvayne.Tests.InteractableStory;

namespace Corvayne.Tests;

public sealed class InteractableTests
{
    private const string Obelisk = "{'kind': 'obelisk', 'on': 10, 'opens': ['it']}";
    private const string Pit = "0,0 20,0 20,-5 26,-5 26,0 90,0";

    /// <summary>
    /// The rows show the price by what is left: 1-1 leaves one of 4 keys and none of 3, so it costs
    /// 3, while 1-3 takes all 7 and 0-1 wants none. A level already in the list must not be added
    /// twice, as in the second and third rows, and after 1-3 the list stays as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, "0-1 1-1", "0-1 1-1 1-2", 1)]
    [InlineData(1, 1, 3, "1-1 1-2", "1-1 1-2", 0)]
    [InlineData(0, 1, 0, "0-1 1-1", "0-1 1-1", 0)]
    [InlineData(0, 1, 0, "0-1", "0-1 1-1", 0)]
    [InlineData(1, 3, 7, "1-3", "1-3", 0)]
    public void The_crossing_takes_its_keys_unlocks_the_next_level_once_and_ends_the_run(
        int episode,
        int number,
        int keys,
        string before,
        string after,
        int keysLeft
    )
    {
        var level = new Level(episode, number);
        using var game = Scenario.NewPlayer().InBlock("{'kind': 'crossing', 'on': 10}", level: level);
        game.Save.unlockedLevels = Levels(before);
        if (keys > 0)
            Inventory_Master.Instance!.AddItemToInventory(Interactable_Crossing.KeyId, keys);

        game.StopAtIt(0.5f);
        Assert.True(GameManager_Master.Instance!.gameOver);
        Assert.Equal(keysLeft, Interactable_Crossing.KeysHeld);
        Assert.Equal(level != Level.Tutorial, AchievementTests.Named("Invulnerable perfectionist").unlocked);
        // The list is read from the save after a kill, so an unlock that only lived in memory
        // would fail here. The next assertion reads the relaunched save too.
        Assert.Equal(Levels(after), game.Wait(3).KillAndRelaunch().Save.unlockedLevels);
        Assert.Equal(level == Level.LastLevel, game.Save.episode1Completed);

        // Reads one digit on each side of the dash, so "1-2" gives episode 1, number 2; a number
        // of two digits would be cut short.
        static List<Level> Levels(string list) =>
            [.. list.Split(' ').Select(id => new Level(id[0] - '0', id[2] - '0'))];
    }

    [Fact]
    public void A_crossing_short_of_a_key_only_lights_up_until_its_block_comes_again()
    {
        using var game = Scenario.NewPlayer().InBlock("{'kind': 'crossing', 'on': 10}");
        Inventory_Master.Instance!.AddItemToInventory(Interactable_Crossing.KeyId, 2);
        game.StopAtIt(1);
        Assert.All(Placed<Interactable_Crossing>().symbolGlow, symbol => Assert.Equal(1, symbol.Color.A));
        Assert.Equal(2, Interactable_Crossing.KeysHeld);

        Inventory_Master.Instance.AddItemToInventory(Interactable_Crossing.KeyId, 1);
        // The third key is now in the bag and stop is pressed anew, yet the run goes on: the
        // failed try counts for this whole placement, and only ComeAgain allows another.
        game.Release(Keys.Left).Step(3).Hold(Keys.Left).Wait(1);
        Assert.False(GameManager_Master.Instance!.gameOver);
        game.ComeAgain().StopAtIt(0.5f);
        Assert.True(GameManager_Master.Instance.gameOver);
    }

    [Fact]
    public void An_obelisk_works_its_traps_then_its_doors_once_in_each_placement_and_drops_its_barrier()
    {
        using var game = Scenario
            .NewPlayer()
            .InBlock(
                "{'kind': 'obelisk', 'on': 10, 'opens': ['it'], 'barrier': true}, {'kind': 'fog', 'id': 'it', 'on': 20}"
            );
        // These traps stand in no scene. They are only added to the obelisk's lists so that their
        // events can be heard, and the shared list of words records the order in which they fire.
        var (obelisk, sprung, stilled) = (Placed<Interactable_Obelisk>(), new Trap_Master(), new Trap_Master());
        List<string> heard = [];
        obelisk.joinedTraps.Add(sprung);
        obelisk.trapsForDeactivate.Add(stilled);
        sprung.EventRemoteActivateTrap += () => heard.Add("sprung");
        stilled.EventDeactivateTrap += () => heard.Add("stilled");
        obelisk.joinedInteractables[0].EventBeginInteract += () => heard.Add("opened");
        LevelManager_Master.Instance!.EventObeliskUsed += () => heard.Add("used");

        Assert.InRange(game.Wait(3).Feet.X, Spot, Spot + 1.5f);
        // A hold of 0.6 seconds is too short to set anything off. The next line holds for two
        // seconds, and then for two more, which must add nothing in the same placement.
        game.StopAtIt(0.6f).Release(Keys.Left).Wait(1);
        Assert.Empty(heard);
        game.StopAtIt(2).Release(Keys.Left).Step(2).StopAtIt(2);
        Assert.Equal(["sprung", "stilled", "opened", "used"], heard);
        Assert.Equal("Awake", obelisk.Owner.Get<Animator>().State);

        // Getting to 15 needs the barrier gone, since it held him before 11.5 earlier. The second
        // placement then adds four more words, which makes the count 8.
        game.Release(Keys.Left).RunTo(15, seconds: 2).ComeAgain().Step();
        Assert.Equal("Asleep", obelisk.Owner.Get<Animator>().State);
        game.StopAtIt(1.2f);
        Assert.Equal(8, heard.Count);
    }

    [Fact]
    public void A_life_stone_heals_every_second_until_a_wound_and_then_wants_stop_pressed_anew()
    {
        using var game = Scenario.NewPlayer().InBlock("{'kind': 'life_stone', 'on': 10}");
        game.Knight.CallEventHealthDeduction(game.Health - 1);
        var (health, heal) = (game.Health, Placed<Interactable_LifeStone>().healthPerRhythm);
        // A hold of 2.5 seconds covers two heals. The blow of 0 takes no health but still breaks
        // the healing off, so two further seconds with stop held down add nothing.
        game.StopAtIt(2.5f).Knight.CallEventTakeDamage(0);
        Assert.Equal(health + 2 * heal, game.Wait(2).Health);

        // Begun again while the glow of the last use is still fading.
        game.Release(Keys.Left).Step(2).StopAtIt(1.2f).Release(Keys.Left).Step(2).StopAtIt(1.5f);
        // Presses of 1.2 and 1.5 seconds are good for one heal each, which with the first two
        // makes four.
        Assert.Equal(health + 4 * heal, game.Health);
        Assert.True(Placed<Interactable_LifeStone>().glow is { Owner.IsActive: true, Color.A: 1 });

        game.ComeAgain();
        Assert.DoesNotContain("LifeStoneLoop", game.Sounds.Audible);
        Assert.Equal(health + 6 * heal, game.StopAtIt(2.5f).Health);
    }

    /// <summary>The outcomes are where he is after four seconds of running: past it, stopped by it, or down the pit.</summary>
    [Theory]
    [InlineData("'trapdoor', 'at': [20, 0], 'width': 6", Pit, "past", "pit", "past")]
    [InlineData("'trapdoor', 'at': [20, 0], 'width': 6, 'left': true", Pit, "past", "pit", "past")]
    [InlineData("'bridge', 'at': [20, 0], 'width': 6", Pit, "pit", "past", "pit")]
    [InlineData("'bridge', 'at': [20, 0], 'width': 6, 'left': true", Pit, "pit", "past", "pit")]
    [InlineData("'gate', 'on': 20", "0,0 90,0", "stopped", "past", "stopped")]
    [InlineData("'movable', 'on': 20, 'distance': 60", "0,0 90,0", "stopped", "past", "past")]
    public void An_obelisk_changes_the_way_ahead(string door, string ground, string unused, string used, string again)
    {
        // The row's text goes in right after 'kind', so it starts with the kind's name and may
        // carry more properties. The same block is then run three times: obelisk passed by,
        // obelisk used, and placed again without use. Only the movable is expected to stay out of
        // the way in the third run.
        using var game = Scenario.NewPlayer().InBlock($"{Obelisk}, {{'id': 'it', 'kind': {door}}}", ground);
        Assert.Equal(unused, Outcome());
        game.ComeAgain().StopAtIt(2.2f).Release(Keys.Left);
        Assert.Equal(used, Outcome());
        game.ComeAgain();
        Assert.Equal(again, Outcome());

        // The pit's floor is at -5 and its far edge at 26, so feet below -2 are in it and an X
        // over 26 is beyond both the pit and a door at 20.
        string Outcome() =>
            game.Wait(4.5f).Feet switch
            {
                { Y: < -2 } => "pit",
                { X: > 26 } => "past",
                _ => "stopped",
            };
    }

    [Fact]
    public void A_door_started_twice_during_its_delay_slides_once_by_its_own_length()
    {
        using var game = Scenario.NewPlayer().InBlock("{'kind': 'gate', 'on': 10, 'delay': 1, 'scale': 0.5}");
        // The second press comes within the one second of delay. If it started the door again, the
        // panel would end beyond -6 or the sound would play twice.
        game.Wait(2).StopAtIt(0.2f).Release(Keys.Left).Step(3).StopAtIt(3);
        Assert.Equal(-6, Placed<Interactable_Trapdoor>().doorPanel.Owner.LocalPosition.X, tolerance: 0.15f);
        Assert.Single(game.Sounds.Played, "TrapdoorOpen");
    }

    [Theory]
    [InlineData("fog")]
    [InlineData("mask")]
    public void A_veil_lifts_at_his_touch_and_is_back_as_it_was_in_the_next_placement(string kind)
    {
        using var game = Scenario.NewPlayer().InBlock($"{{'kind': '{kind}', 'on': 10, 'byHand': true}}");
        var particles = Placed<Interactable_Master>().Owner.FindInChildren<ParticleEmitter>()!;
        Assert.True(Veiled());
        game.StopAtIt(1.2f);
        Assert.False(Veiled());
        game.ComeAgain();
        Assert.True(Veiled());
        // The same emitter serves the next placement, so a speed left changed by the lifting would
        // show here.
        Assert.Equal(1, particles.Speed);

        bool Veiled() => particles is { Owner.IsActive: true, Count: > 0 };
    }
}
