/*
 * Runs the frame loop on a game already started, each pass stepping it, drawing into one reused
 * list and showing that. Signals and scene loads leave flags, which the loop checks at its next
 * turn or later in the frame. However the loop ends, by a throw too, the game is quit.
 */
using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>Steps and shows a started game until the player, the game or the system ends it.</summary>
internal sealed class Session(GameWindow window, Speaker? speaker, LogFile log, FrontDoor? door)
{
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the loop's.
    /// </summary>
    private volatile bool interrupted;
    private bool sceneChanged;

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        SceneLoader.Loaded += NoteScene;
        Prefs.FlushFailed += TellSavingFailed;

        var list = new DrawList();
        try
        {
            while (!window.CloseRequested && !App.QuitRequested && !interrupted)
                RunFrame(list);
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private void RunFrame(DrawList list)
    {
        GameLoop.Step(window.Input, window.FrameSeconds);
        speaker?.Update();
        Rendering.Draw(list);
        if (log.BrokenContent is { } fault)
            throw fault;
        // Waits for a load, when the freshly drawn list tells which pages the new scene still
        // uses.
        if (sceneChanged)
            window.ReleasePagesNotIn(list);
        sceneChanged = false;
        window.SetPace(App.TargetFrameRate, App.VerticalSync);
        window.Show(list);
        if (door is { Knocked: true })
            ComeForward(door);
    }

    private void ComeForward(FrontDoor door)
    {
        window.BringToFront();
        door.Answer();
        log.Write(LogLevel.Info, "The game was started again on its folder, and came to the front.");
    }

    private void NoteScene(int index)
    {
        sceneChanged = true;
        log.Write(LogLevel.Info, $"Scene \"{SceneLoader.CurrentName}\" has loaded.");
    }

    // Once for as long as saving keeps failing, as the log tells it.
    private static void TellSavingFailed(Exception error, bool anew)
    {
        if (anew)
            Console.Error.WriteLine($"{GameWindow.Title}: Saving failed: {error.Message}");
    }

    /// <summary>
    /// Cancelling keeps the system from ending the process at once, so the loop can finish its
    /// frame and quit the game.
    /// </summary>
    private void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;
}
