/*
 * Checks how long routines wait and what ends them. A probe in an empty scenario hosts the
 * routines, and the tests move time on by whole frames through Step or by seconds through Wait.
 * Strings gathered by the callbacks show which parts ran and in what order.
 */
namespace Corvayne.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Scenario game = Scenario.Empty();
    private readonly Probe host = World.Add(new SceneObject("host")).Add(new Probe("host", []));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At scale 1 a second is 60 frames, so half speed takes 120. Real seconds ignore a scale of 0,
    /// and a wait of zero or less still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1, 60)]
    [InlineData(1, false, 0.5f, 120)]
    [InlineData(1, true, 0, 60)]
    [InlineData(0, false, 0, 1)]
    [InlineData(-3, false, 1, 1)]
    public void A_wait_lasts_its_frames(float seconds, bool real, float scale, int frames)
    {
        Time.Scale = scale;
        var routine = host.After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => { });
        game.Step(frames - 1);
        Assert.True(routine.IsRunning);
        game.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_even_a_brief_deactivation()
    {
        var done = "";
        host.After(0.1f, () => done += "first");
        host.Enabled = false;
        game.Wait(0.2f);
        host.After(0.1f, () => done += "second");
        host.Owner.SetActive(false);
        // Switched back on before any frame passes, yet "second" is already lost.
        host.Owner.SetActive(true);
        game.Wait(0.2f);
        Assert.Equal("first", done);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait_and_frees_whoever_waits_for_it()
    {
        var done = "";
        Routine inner = null!;
        inner = host.Run(Inner());
        host.After(Wait.Until(() => !inner.IsRunning), () => done += " outer");
        Assert.Equal("begun", done);
        game.Step(3);
        Assert.Equal("begun stopped outer", done);

        IEnumerator<Wait> Inner()
        {
            done += "begun";
            yield return Wait.NextFrame;
            // Run has already played the part up to the first wait, before inner was assigned, so
            // Stop can only be called after that wait.
            inner.Stop();
            done += " stopped";
            yield return Wait.NextFrame;
            done += " never";
        }
    }
}
