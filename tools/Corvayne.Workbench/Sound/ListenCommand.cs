using System.CommandLine;
using System.Diagnostics;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>
/// <c>listen</c>: plays the tavern, the bot's runs of every level, or trips from the tavern to a level's run and back, in
/// the game's window and through its sound device at the pace of the clock on the wall, for so many seconds of it, for a
/// recording of what leaves the game. The game's log is echoed line by line.
/// </summary>
internal static class ListenCommand
{
    /// <summary>The bot's run of each level before the next one's, in seconds of the wall clock.</summary>
    private const float SecondsEachLevel = 100;

    private static readonly Level[] Levels = [.. Level.All.Where(level => level != Level.Tutorial)];

    /// <summary>Trips from the tavern to a level and back, each half in the one and half in the other's run.</summary>
    private const int Trips = 5;

    public static Command Create()
    {
        var place = new Argument<string>("place")
        {
            Description = "tavern, runs for the bot on each level in turn, or trips from the tavern to a run and back.",
        };
        place.AcceptOnlyFromAmong("tavern", "runs", "trips");
        var seconds = SoakCommand.Number("--seconds", 300, "How long to play once the place is reached.");
        var command = new Command("listen", "Plays a place in the window and through the sound device, in real time.")
        {
            place,
            seconds,
        };
        command.SetAction(given => Listen(given.GetValue(place)!, given.GetValue(seconds)));
        return command;
    }

    private static int Listen(string place, int seconds)
    {
        using var speaker = Speaker.Open();
        if (speaker is null)
        {
            Console.Error.WriteLine("There is no sound device to play through.");
            return 1;
        }
        using var window = new GameWindow();
        var pace = new Pace(window, speaker);
        using var game = Scenario
            .NewPlayer()
            .WithHost(host =>
                host with
                {
                    Sound = speaker,
                    Log = (level, message, error) =>
                    {
                        Console.WriteLine($"{pace.Seconds, 8:0.000} s  {level}: {message}");
                        host.Log(level, message, error);
                    },
                }
            );
        game.Relay = pace.Keep;
        if (place == "trips")
            return Travel(game, pace, seconds);
        if (place == "tavern")
        {
            game.InTavern();
            Console.WriteLine($"{pace.Seconds, 8:0.000} s  listening in the tavern");
            for (var start = pace.Seconds; pace.Seconds - start < seconds; )
                game.Step();
            return 0;
        }

        game.Running(Levels[0], save => save.noobModeEnabled = false);
        Settings.gameSettings.godMode = true;
        Settings.spawnSettings.minBlockForCrossing = int.MaxValue;
        Console.WriteLine($"{pace.Seconds, 8:0.000} s  listening to runs");
        var bot = new Bot();
        for (var (start, turn) = (pace.Seconds, 0); pace.Seconds - start < seconds; game.StepWith(bot))
        {
            if ((int)((pace.Seconds - start) / SecondsEachLevel) <= turn)
                continue;
            turn++;
            GameState.SetCurrentLevel(Levels[turn % Levels.Length]);
            SceneLoader.Load((int)ScenesEnum.Episode1);
            game.Step(2).ArriveIn(ScenesEnum.Episode1).StartRun();
            Console.WriteLine($"{pace.Seconds, 8:0.000} s  running {GameState.CurrentLevel}");
            bot = new Bot();
        }
        return 0;
    }

    /// <summary>
    /// From the tavern to the first level through its menus, a run there with the bot, and back through the results,
    /// as a player goes: each way one tune gives way to the next, while a scene loads.
    /// </summary>
    private static int Travel(Scenario game, Pace pace, int seconds)
    {
        game.InTavern(courage: 2 * Trips, prepare: save => save.noobModeEnabled = false);
        Settings.gameSettings.godMode = true;
        var stay = seconds / (2.0 * Trips);
        for (var trip = 1; trip <= Trips; trip++)
        {
            Console.WriteLine($"{pace.Seconds, 8:0.000} s  trip {trip}: in the tavern");
            for (var start = pace.Seconds; pace.Seconds - start < stay; )
                game.Step();
            Console.WriteLine($"{pace.Seconds, 8:0.000} s  trip {trip}: to {Level.FirstLevel}");
            game.Click("Play").Click("Level 1").ArriveIn(ScenesEnum.Episode1).StartRun();
            var bot = new Bot();
            for (var start = pace.Seconds; pace.Seconds - start < stay; )
                game.StepWith(bot);
            Console.WriteLine($"{pace.Seconds, 8:0.000} s  trip {trip}: back to the tavern");
            // Unharmed by the run, the knight is let fall at its end, to the results and their way home.
            Player_Master.Instance!.Owner.Find<Player_Health>()!.unbreakable = false;
            game.LoseRun().Click("Tavern").ArriveIn(ScenesEnum.Tavern);
        }
        return 0;
    }

    /// <summary>Hands each frame on to the speaker and the window, and holds the game to the clock on the wall.</summary>
    private sealed class Pace(GameWindow window, Speaker speaker)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly DrawList list = new();
        private long frames;
        private TimeSpan paused = GC.GetTotalPauseDuration();

        public double Seconds => clock.Elapsed.TotalSeconds;

        public InputSnapshot Keep(InputSnapshot hands)
        {
            speaker.Update();
            TellLongPause();
            Rendering.Draw(list);
            window.Show(list);
            // A frame that came late is not waited for: the game catches up, as the real one's longer step does.
            var due = TimeSpan.FromSeconds(++frames * (double)Scenario.FrameLength) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
            return hands;
        }

        /// <summary>A collection that held every thread of the game for longer than a few periods, to lay beside a cut.</summary>
        private void TellLongPause()
        {
            var now = GC.GetTotalPauseDuration();
            if ((now - paused).TotalMilliseconds > 10)
                Console.WriteLine(
                    $"{Seconds, 8:0.000} s  collections held the game {(now - paused).TotalMilliseconds:0} ms "
                        + $"(generation 2: {GC.CollectionCount(2)})"
                );
            paused = now;
        }
    }
}
