/*
 * Steps through an iterator, pausing at each wait it yields. Start runs the first steps at once
 * and hands the routine to the scheduler only if it is still running; ResumeIfDue then carries it
 * on when its wait is over.
 */
namespace Corvayne.Engine;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Both counters as they stood at the start; a change in either one ends the routine.
    /// </summary>
    private readonly (int Owner, int Host) spells;
    private Wait wait;
    private double waitBegan;
    private int waitFrame;
    private bool ended;

    private Routine(Component host, IEnumerator<Wait> steps)
    {
        (this.host, this.steps) = (host, steps);
        spells = (host.Owner.Spell, host.RoutineSpell);
        ended = !host.Owner.IsActive;
    }

    public bool IsRunning => !ended && !host.IsDestroyed && spells == (host.Owner.Spell, host.RoutineSpell);

    /// <summary>Harmless on a finished routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Advance(checkWait: false);
        if (routine.IsRunning)
            Scheduler.Track(routine);
        return routine;
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // A frame wait is not checked in the frame in which it began, so it cannot end there.
        if (wait.Point == point && (point != ResumePoint.Frame || waitFrame != Time.Frame))
            Advance(checkWait: true);
    }

    private void Advance(bool checkWait)
    {
        try
        {
            if (!IsRunning || (checkWait && !wait.IsOver(waitBegan)))
                return;
            // Waits that are already over are passed in the same call. The loop also ends when a
            // step stops the routine or its host.
            do
            {
                if (!steps.MoveNext())
                    ended = true;
                wait = steps.Current;
            } while (IsRunning && wait.IsAlreadyOver);
            (waitBegan, waitFrame) = (wait.Clock, Time.Frame);
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error($"A routine of {host} failed.", error);
        }
    }
}
