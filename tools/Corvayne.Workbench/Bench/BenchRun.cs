using System.Diagnostics;
using Corvayne.Desktop;

namespace Corvayne.Workbench;

/// <summary>
/// The run that is measured: the bot on the last level, with the dragon behind it, unable to die or to leave. It is heard
/// through a sound device, as a player's is, so that the mix counts too.
/// </summary>
internal sealed class BenchRun : IDisposable
{
    private readonly Speaker speaker = Speaker.OpenOrSilent();
    private readonly Scenario game;
    private Bot bot = new();

    /// <summary>Another level is loaded first, so that the time of the load is not that of compiling the code.</summary>
    public BenchRun()
    {
        game = Scenario.NewPlayer().WithHost(host => host with { Sound = speaker });
        game.Running(Level.FirstLevel, save => save.noobModeEnabled = false);
        Settings.gameSettings.godMode = true;
        Settings.spawnSettings.minBlockForCrossing = int.MaxValue;
        GameState.SetCurrentLevel(Level.LastLevel);
        LoadMilliseconds = Restart();
    }

    public double LoadMilliseconds { get; }
    public int Miles => game.Miles;

    /// <summary>Starts a run, and gives the milliseconds that its scene took to load.</summary>
    public double Restart()
    {
        var start = Stopwatch.GetTimestamp();
        SceneLoader.Load((int)ScenesEnum.Episode1);
        game.Step(2);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bot = new Bot();
        game.ArriveIn(ScenesEnum.Episode1).StartRun();
        return milliseconds;
    }

    public void Think() => game.Hands = game.Hands with { Held = bot.Decide() };

    public void Step()
    {
        game.Step();
        speaker.Update();
    }

    public void Dispose()
    {
        game.Dispose();
        speaker.Dispose();
    }
}
