namespace Corvayne.Engine;

/// <summary>The frame, from input to draw list. A host starts it once, steps it, and quits it.</summary>
public static class GameLoop
{
    /// <summary>Takes the host's services and asks for the first scene, which the first step loads.</summary>
    public static void Start(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        App.Host = host;
        Rng.Start(host.Seed);
        Prefs.Open(host.DataFolder);
        Locale.Start(host.Language);
        SceneLoader.Definitions = scenes;
        SceneLoader.Load(0);
    }

    public static void Step(in InputSnapshot input, float seconds)
    {
        Time.BeginFrame(seconds);
        Input.Take(input);
        SceneLoader.Advance();
        LayoutQueue.Flush();
        Scheduler.BeginFirstFrames();
        App.SetInBackground(input.Unfocused);
        Screens.HandleInput();

        while (Time.NextFixedStep())
        {
            Scheduler.CallAll(Hook.FixedStep);
            Physics.Step();
        }
        Physics.Smooth();

        Scheduler.CallAll(Hook.Frame);
        Scheduler.ResumeRoutines(ResumePoint.Frame);
        Scheduler.CallAll(Hook.Animate);
        TweenRunner.Update();

        Scheduler.CallAll(Hook.LateFrame);
        Scheduler.ResumeRoutines(ResumePoint.EndOfFrame);
        World.DestroyDoomed();
        LayoutQueue.Flush();
        VoiceClock.Advance();
        Rendering.UpdateVisibility();
    }

    /// <summary>Lets every component say goodbye, takes the world down and writes the preferences.</summary>
    public static void Quit()
    {
        World.Broadcast(Hook.Quit);
        World.Clear(includePersistent: true);
        Prefs.Flush();
    }
}
