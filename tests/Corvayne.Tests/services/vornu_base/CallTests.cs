/*
 * Checks the three ways to have code called later: on the next frame, after a delay, and on pause
 * or quit. The callbacks write to one list, heard, whose final content proves the order, the
 * number of runs and what was left out. Each test drives the frames or the clock of an empty
 * scenario.
 */
using Vornu;

namespace Corvayne.Tests;

public sealed class CallTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Queued_calls_run_on_the_main_thread_a_frame_later_in_order_whatever_fails()
    {
        using var game = Scenario.Empty().ExpectingError("NextFramecall InvalidOperationException - oops");
        var main = Environment.CurrentManagedThreadId;
        var worker = new Thread(() =>
        {
            NextFrameCall.Add(() => heard.Add($"on main: {Environment.CurrentManagedThreadId == main}"));
            NextFrameCall.Add(() => throw new InvalidOperationException("oops"));
            NextFrameCall.AddOneTimeCall(Once);
            // The same method on the same target makes an equal delegate, so this second request
            // is merged with the first.
            NextFrameCall.AddOneTimeCall(Once);
            // Queued while the queue is being run, so the inner call waits for a later frame and
            // is heard as the second "once".
            NextFrameCall.Add(() => NextFrameCall.AddOneTimeCall(Once));
        });
        worker.Start();
        worker.Join();
        // Queueing from a worker must not create any scene object. CheckAgent does that
        // afterwards, on the main thread.
        Assert.Null(World.FindNamed("ServiceContainer"));

        NextFrameCall.CheckAgent();
        // Adds a second agent on purpose. Only the one in NextFrameCall.agent may remain.
        ServiceContainer.AddComponent<NextFrameCall>();
        game.Step();
        Assert.Equal(["on main: True", "once"], heard);
        game.Step(3);
        Assert.Equal(["on main: True", "once", "once"], heard);
        Assert.Same(NextFrameCall.agent, Assert.Single(World.FindAll<NextFrameCall>()));

        void Once() => heard.Add("once");
    }

    [Fact]
    public void Only_real_time_calls_run_through_a_pause_and_only_undestroyable_ones_outlive_the_scene()
    {
        using var game = Scenario.Empty();
        NextFrameCall.CheckAgent();
        // So short a delay returns null, and the call is heard in spite of the pause and the scene
        // change.
        Assert.Null(DelayedCallHandler.Invoke(() => heard.Add("soon"), 0.001f, realtime: false, undestroyable: false));
        DelayedCallHandler.InvokeRepeating(() => heard.Add("real"), 1, realtime: true, undestroyable: true);
        DelayedCallHandler.Invoke(() => heard.Add("scaled"), 0.5f, realtime: false, undestroyable: true);
        DelayedCallHandler.DelayedCall(() => heard.Add("lost"), 1, undestroyable: false);
        Assert.Throws<ArgumentException>(() => DelayedCallHandler.InvokeRepeating(() => { }, 0, true, true));

        Time.Scale = 0;
        SceneLoader.Load(0);
        // In 2.1 real seconds the repeating call runs twice, while the scaled one stands still
        // until the 0.6 seconds that follow.
        game.Wait(2.1f);
        Time.Scale = 1;
        game.Wait(0.6f);

        Assert.Equal(["soon", "real", "real", "scaled"], heard);
    }

    [Fact]
    public void A_subscriber_is_held_once_and_dropped_for_good_when_it_fails()
    {
        using var game = Scenario.Empty().ExpectingError("SafeEvent DivideByZeroException");
        ApplicationEventAgent.OnPause += paused =>
        {
            heard.Add("failing");
            throw new DivideByZeroException();
        };
        ApplicationEventAgent.OnPause += Note;
        ApplicationEventAgent.OnPause += Note;
        ApplicationEventAgent.OnQuit += () => heard.Add("quit");

        game.LoseFocus().RegainFocus().Quit();

        // The failing subscriber hears only the first pause. Note was added twice but hears each
        // change once.
        Assert.Equal(["failing", "True", "False", "quit"], heard);

        void Note(bool paused) => heard.Add($"{paused}");
    }
}
